namespace Volleyball.Desktop.Rendering;

/// <summary>Where the game's picture lies in a window of any shape, in pixels from the top left.</summary>
public readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    /// <summary>Pixels to one screen unit.</summary>
    public float Scale => Width / Screen.ReferenceSize.X;

    /// <summary>From the screen to pixels from the picture's own top left.</summary>
    public Matrix3x2 ToPixels => Matrix3x2.CreateScale(new Vector2(Width, -Height) / Screen.ReferenceSize)
        * Matrix3x2.CreateTranslation(Width / 2f, Height / 2f);

    public static Letterbox Fit(PixelSize window)
    {
        var scale = MathF.Min(window.Width / Screen.ReferenceSize.X, window.Height / Screen.ReferenceSize.Y);
        var size = Vector2.Max(Vector2.Round(Screen.ReferenceSize * scale), Vector2.One);
        var (width, height) = ((int)size.X, (int)size.Y);
        return new Letterbox((window.Width - width) / 2, (window.Height - height) / 2, width, height);
    }

    /// <summary>The screen position under a pixel of the window.</summary>
    public Vector2 ToScreen(int x, int y) =>
        new Vector2(((x - Left + 0.5f) / Width) - 0.5f, 0.5f - ((y - Top + 0.5f) / Height)) * Screen.ReferenceSize;
}
