/*
 * Measures how fast a plain MonoGame-style window can draw, as a yardstick. The arguments give the
 * size, such as 1280x720, and the number of frame times to take. Game.Run loads the textures once
 * and then calls Draw and EndDraw in turn. EndDraw does the timing and ends the program when it
 * has enough.
 */
using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

// Prints when its first frame was shown, counted from the process's start as the game counts its own, then the
// times of its frames, one a line, and quits.
var size = args.Length > 0 ? args[0].Split('x').Select(int.Parse).ToArray() : [1280, 720];
var frames = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 2600;
using var game = new BareWindow(size[0], size[1], frames);
game.Run();

/// <summary>A backdrop the size of the window and 200 moving, turning sprites, drawn as fast as it can.</summary>
internal sealed class BareWindow : Game
{
    public const string FirstFrame = "first frame";
    public const string Frame = "frame";

    private const int Sprites = 200;
    private const int Side = 64;

    private readonly int frames;
    private readonly List<double> times = [];
    private SpriteBatch? batch;
    private Texture2D? backdrop;
    private Texture2D? sprite;
    /// <summary>
    /// Timestamp of the last frame shown, zero until there is one.
    /// </summary>
    private long lastShown;

    public BareWindow(int width, int height, int frames)
    {
        this.frames = frames;
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = width,
            PreferredBackBufferHeight = height,
            SynchronizeWithVerticalRetrace = false,
        };
        // Together with the vertical sync switched off above, this lifts the caps that would
        // otherwise set the frame rate.
        IsFixedTimeStep = false;
        Window.Title = "Bare window";
    }

    protected override void LoadContent()
    {
        batch = new SpriteBatch(GraphicsDevice);
        // The size actually granted, which may differ from the one asked for.
        var (width, height) = (GraphicsDevice.PresentationParameters.BackBufferWidth,
            GraphicsDevice.PresentationParameters.BackBufferHeight);
        backdrop = Texture(width, height, (x, y) => new Color(x * 255 / width, y * 255 / height, 160));
        sprite = Texture(Side, Side, (x, y) =>
        {
            // Paints a disc around (32, 32). The limit is 64 * 64 / 4 = 1024, a radius of 32, so
            // the pixel (0, 32) just falls outside and is transparent.
            var (dx, dy) = (x - (Side / 2), y - (Side / 2));
            return (dx * dx) + (dy * dy) < Side * Side / 4 ? new Color(255, 200 - (y * 2), x * 3) : Color.Transparent;
        });
    }

    protected override void Draw(GameTime gameTime)
    {
        var now = (float)gameTime.TotalGameTime.TotalSeconds;
        var middle = new Vector2(GraphicsDevice.Viewport.Width, GraphicsDevice.Viewport.Height) / 2;
        GraphicsDevice.Clear(Color.Black);
        batch!.Begin(blendState: BlendState.AlphaBlend);
        batch.Draw(backdrop, Vector2.Zero, Color.White);
        for (var index = 0; index < Sprites; index++)
        {
            // Sets each sprite one second ahead of the one before, so they spread along the path
            // and stand a quarter turn apart.
            var phase = now + index;
            // Swings around the middle: at a width of 1280 by 0.7 * 640 = 448 pixels to either
            // side.
            var place = middle + new Vector2(
                0.7f * middle.X * MathF.Sin(0.7f * phase), 0.66f * middle.Y * MathF.Cos(1.1f * phase));
            batch.Draw(
                sprite, place, null, Color.White, MathHelper.ToRadians(90 * phase), new Vector2(Side / 2), 1,
                SpriteEffects.None, 0);
        }

        batch.End();
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        // Presents the frame, so the time has to be taken after it.
        base.EndDraw();
        var now = Stopwatch.GetTimestamp();
        if (lastShown == 0)
        {
            // The first frame has none before it to measure from, so its time since the process
            // started is given instead.
            using var process = Process.GetCurrentProcess();
            Console.WriteLine(FormattableString.Invariant(
                $"{FirstFrame} {(DateTime.Now - process.StartTime).TotalSeconds:0.000}"));
        }
        else
        {
            times.Add(Stopwatch.GetElapsedTime(lastShown, now).TotalMilliseconds);
        }

        // Taken before the first line was written, so the first interval includes that writing.
        lastShown = now;
        // Counts intervals, so one more frame is shown than times are taken.
        if (times.Count < frames)
            return;
        // Printed only at the end, to keep console output out of the measured frames.
        foreach (var time in times)
            Console.WriteLine(FormattableString.Invariant($"{Frame} {time:0.0000}"));
        Exit();
    }

    private Texture2D Texture(int width, int height, Func<int, int, Color> paint)
    {
        // Row by row, as SetData expects: at a width of 64 the pixel (3, 2) is number 2 * 64 + 3 =
        // 131.
        var pixels = new Color[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                pixels[(y * width) + x] = paint(x, y);
        }

        var texture = new Texture2D(GraphicsDevice, width, height);
        texture.SetData(pixels);
        return texture;
    }
}
