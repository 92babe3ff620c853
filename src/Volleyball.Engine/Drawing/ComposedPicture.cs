namespace Volleyball.Engine.Drawing;

/// <summary>A picture that has a resource name but no file: its SVG is put together when it is first loaded.</summary>
public sealed record ComposedPicture(string Name, Func<string> Svg);

/// <summary>Marks a static method that lists <see cref="ComposedPicture"/>s for <see cref="Sprite.Load"/>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ComposedPicturesAttribute : Attribute;
