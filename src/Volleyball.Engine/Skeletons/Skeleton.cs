namespace Volleyball.Engine.Skeletons;

/// <summary>An animated cut-out figure, standing on its node's pivot. <see cref="Graphic.Color"/> tints it.</summary>
public sealed class Skeleton : Graphic
{
    private readonly SkeletonSolver solver;
    private Sprite?[] sprites = [];

    public Skeleton(string resource, string skin)
    {
        Data = SkeletonData.Load(resource);
        Track = new SkeletonTrack(Data);
        solver = new SkeletonSolver(Data);
        Skin = skin;
        solver.Solve(Track.Pose, 0);
    }

    public SkeletonData Data { get; }

    public SkeletonTrack Track { get; }

    /// <summary>A picture pixel's size in the node's space. The default suits the world.</summary>
    public float PixelSize { get; set; } = 1 / Sprite.PixelsPerUnit;

    /// <summary>Keeps moving while the game's time is stopped.</summary>
    public bool Unscaled { get; set; }

    /// <summary>An unknown name, which can come from a peer or an old profile, changes nothing.</summary>
    public string Skin
    {
        get;
        set
        {
            if (!Data.Skins.TryGetValue(value, out var sheets))
            {
                Log.Warning($"The skeleton has no skin \"{value}\".");
                return;
            }

            field = value;
            sprites = Resources.Store.Cached<Sprite?[]>(
                string.Join('+', sheets), _ => [.. Data.Pictures.Select(picture => FindSprite(sheets, picture))]);
        }
    } = "";

    /// <summary>Starts an animation while a template is being built.</summary>
    public Skeleton Playing(string animation, bool loop = true)
    {
        Track.Play(animation, loop);
        solver.Solve(Track.Pose, 0);
        return this;
    }

    /// <summary>From a bone's space, in picture pixels, to the node's.</summary>
    public Matrix3x2 BoneTransform(int bone) => solver.Transforms[bone] * Matrix3x2.CreateScale(PixelSize);

    protected internal override void OnAnimate()
    {
        var seconds = Unscaled ? Time.UnscaledDelta : Time.Delta;
        Track.Advance(seconds);
        solver.Solve(Track.Pose, seconds);
    }

    protected internal override void Paint(Painter painter)
    {
        for (var i = 0; i < Data.Slots.Length; i++)
        {
            var picture = Track.Pose.Pictures[i];
            if (picture != Pose.NoPicture && sprites[picture] is { } sprite)
                painter.Draw(sprite, BoneTransform(Data.Slots[i].Bone), Data.Slots[i].Tint);
        }
    }

    private static Sprite? FindSprite(string[] sheets, string picture) =>
        sheets.Select(sheet => $"{sheet}#{picture}").Where(Sprite.Exists).Select(Sprite.Load).FirstOrDefault();
}
