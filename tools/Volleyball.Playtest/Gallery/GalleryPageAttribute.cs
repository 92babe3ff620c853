namespace Volleyball.Playtest.Gallery;

/// <summary>
/// Marks a <c>static void Name(Scenario game)</c> that sets up a screen in a fresh game and calls
/// <see cref="Scenario.Shot"/> or <see cref="Strips.Strip"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
internal sealed class GalleryPageAttribute : Attribute;
