namespace Volleyball.Playtest.Gallery;

/// <summary>Shows motion in one picture.</summary>
internal static class Strips
{
    /// <summary>Plays on and puts a frame every so many seconds into one picture, in reading order.</summary>
    /// <param name="area">The part of the screen to show; all of it by default.</param>
    public static void Strip(this Scenario game, string name, int frames = 12, double every = 0.1, Rect? area = null)
    {
        var photographer = game.Options.View as Photographer;
        for (var frame = 0; frame < frames; frame++)
        {
            if (frame > 0)
                game.Advance(every);
            photographer?.AddToStrip(game.Runtime, area ?? Rect.AroundPivot(Screen.Size, Anchor.Centre));
        }

        photographer?.SaveStrip(name);
    }
}
