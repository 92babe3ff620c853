/*
 * Lays out and draws widgets on a canvas and judges them by what reaches the renderer. Each test
 * hangs nodes under the screen node, then Draw runs the runtime's drawing into a new Recorder,
 * which keeps the glyphs and sums up the area and balance point of the sprite polygons. Layout and
 * drawing are thereby tested without a window or pixels.
 */
using Volleyball.Engine.Particles;

namespace Volleyball.Engine.Tests.Widgets;

public sealed class WidgetTests : EngineTest
{
    private readonly Node screen;

    public WidgetTests() => screen = Scene.Spawn(new Node("Screen", new Canvas()));

    [Fact]
    public void Anchors_pivots_and_mirroring_place_a_node()
    {
        // The canvas is 1920 by 1080 around the origin, so its top left is (-960, 540) and the
        // corner node's top left is (-950, 520).
        var corner = screen.Add(new Node("Corner").Sized(200, 100).Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, 10, -20));
        // The insets are left, top, right and bottom: 200 - 10 - 30 = 160 wide and 100 - 20 - 40 =
        // 40 high. The lower left is then (-950 + 10, 420 + 40).
        var inner = corner.Add(new Node("Inner").Stretched(10, 20, 30, 40));
        Assert.Equal(new Vector2(160, 40), inner.Size);
        Assert.Equal(new Vector2(-940, 460), inner.ToWorld(inner.Rect.Min));

        var hand = Scene.Spawn(new Node("Figure").At(3, 0).Scaled(-1, 1)).Add(new Node("Hand").At(0.5f, 1));
        // The parent's mirroring turns the hand's offset of 0.5 into -0.5, hence 3 - 0.5.
        Assert.Equal(new Vector2(2.5f, 1), hand.Position);
    }

    /// <summary>
    /// The last case is one word with no place to break, so it stays on one line and overflows even
    /// after shrinking.
    /// </summary>
    [Theory]
    [InlineData("PLAY", false, 1, false)]
    [InlineData("one two three four", true, 2, false)]
    [InlineData("ボールをよく見て打ちかえそう", true, 2, false)]
    [InlineData("Donaudampfschifffahrtsgesellschaftskapitän", true, 1, true)]
    public void Text_wraps_and_shrinks_and_says_when_it_still_overflows(
        string words, bool wraps, int lines, bool overflows)
    {
        var text = screen.Add(new Node("Text", new Text(words) { Wraps = wraps }).Sized(240, 90)).Get<Text>();
        var drawn = Draw();

        // Glyphs on one line share their y, so the number of distinct heights is the number of
        // lines.
        Assert.Equal(lines, drawn.Glyphs.Select(glyph => glyph.Position.Y).Distinct().Count());
        Assert.Equal(overflows, text.Overflows);
        Assert.False(text.HasMissingGlyph);
    }

    /// <summary>
    /// The expected last lines are written without spaces because spaces yield no glyphs.
    /// </summary>
    [Theory]
    [InlineData("one two three four", 300, "threefour")]
    [InlineData("One two three. Four", 300, "Four")]
    [InlineData("Idę w rankingach", 240, "wrankingach")]
    [InlineData("Run [A] [D] now", 240, "now")]
    [InlineData("Now jump [K] and hit", 240, "andhit")]
    public void Wrapped_lines_are_evened_out_and_keep_short_words_and_keys_with_the_next(
        string words, float width, string lastLine)
    {
        screen.Add(new Node("Text", new Text(words) { Wraps = true }).Sized(width, 90));
        var glyphs = Draw().Glyphs;

        // World y points up, so the last line has the smallest y. Only the number of its glyphs is
        // compared, not the letters.
        var lowest = glyphs.Min(glyph => glyph.Position.Y);
        Assert.Equal(lastLine.Length, glyphs.Count(glyph => glyph.Position.Y == lowest));
    }

    [Fact]
    public void Laying_out_a_changed_wrapped_text_again_allocates_nothing()
    {
        var text = screen.Add(new Node("Text", new Text("") { Wraps = true }).Sized(240, 90)).Get<Text>();
        string[] values = ["one two three four five", "six seven. Eight nine ten"];
        var recorder = new Recorder();
        // Both texts are shown once beforehand so that buffers and the glyph list have grown to
        // size. Clearing the list keeps its capacity, and the strings already exist.
        Show(values[0]);
        Show(values[1]);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Show(values[0]);
        Show(values[1]);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Show(string value)
        {
            text.Value = value;
            recorder.Glyphs.Clear();
            Runtime.Draw(recorder);
        }
    }

    /// <summary>
    /// As plain text the tags count too: 15 characters for the opening one, 8 for the closing one
    /// and 2 letters make 25.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 25)]
    public void Colour_tags_are_read_only_in_rich_text(bool rich, int glyphs)
    {
        screen.Add(new Node("Text", new Text("<color=#FF0000>a</color>b") { Rich = rich }));
        var drawn = Draw().Glyphs;

        Assert.Equal(glyphs, drawn.Count);
        Assert.Equal(rich, drawn[0].Color != drawn[^1].Color);
    }

    /// <summary>
    /// The image spans -50 to 50 both ways. A quarter from the left is centred at -37.5. Clockwise
    /// starts at the top, so a quarter fills the upper right. Three quarters counter-clockwise
    /// leave that same quarter empty, which moves the centre to -25 * 2500 / 7500 = -8.33.
    /// </summary>
    [Theory]
    [InlineData(FillMode.FromLeft, 0.25f, -37.5f, 0)]
    [InlineData(FillMode.FromTop, 0.5f, 0, 25)]
    [InlineData(FillMode.Clockwise, 0.25f, 25, 25)]
    [InlineData(FillMode.CounterClockwise, 0.75f, -8.33f, -8.33f)]
    public void A_fill_shows_its_share_on_the_right_side(FillMode mode, float amount, float centreX, float centreY)
    {
        screen.Add(new Node("Image", new Image { FillMode = mode, FillAmount = amount }).Sized(100, 100));
        var drawn = Draw();

        Assert.Equal(amount * 10000, drawn.Area, 1f);
        Assert.InRange(Vector2.Distance(new Vector2(centreX, centreY), drawn.Moment / drawn.Area), 0, 0.1f);
    }

    [Fact]
    public void Particles_burst_without_touching_the_shared_draws_and_take_their_node_with_them()
    {
        var before = Rng.State;
        var effect = Scene.Spawn<ParticleSystem>(
            new Node("Effect",
                new ParticleSystem(Sprite.Solid) { Burst = 12, Lifetime = (0.1f, 0.2f), DestroysNode = true }));
        Frames();
        Assert.Equal(12, effect.Particles.Length);

        // The longest lifetime, 0.2 s, is ten frames, so after twelve more the particles are gone
        // and their node with them.
        Frames(12);
        Assert.False(effect.IsAlive());
        Assert.Equal(before, Rng.State);
    }

    private Recorder Draw()
    {
        var recorder = new Recorder();
        Runtime.Draw(recorder);
        return recorder;
    }

    private sealed class Recorder : IRenderer
    {
        public List<Glyph> Glyphs { get; } = [];

        public float Area { get; private set; }

        public Vector2 Moment { get; private set; }

        public void DrawSprite(
            Sprite sprite, SpriteFilter filter, float scale, ReadOnlySpan<Vertex> polygon, bool additive)
        {
            // Splits the polygon into a fan of triangles around its first corner. Each adds its
            // area, and its centre weighted by that area, so Moment / Area is the centre of
            // everything drawn into this recorder.
            for (var i = 2; i < polygon.Length; i++)
            {
                var (a, b, c) = (polygon[0].Position, polygon[i - 1].Position, polygon[i].Position);
                var area = MathF.Abs(Vector2.Cross(b - a, c - a)) / 2;
                (Area, Moment) = (Area + area, Moment + ((a + b + c) / 3 * area));
            }
        }

        public void DrawGlyphs(ReadOnlySpan<Glyph> glyphs, in GlyphStyle style, in Matrix3x2 toScreen) =>
            Glyphs.AddRange(glyphs);

        public void SetMaskMode(MaskMode mode) { }
    }
}
