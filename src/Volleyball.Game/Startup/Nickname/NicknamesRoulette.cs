namespace Volleyball.Game.Menus;

/// <summary>A reel of names that spins until it is told where to stop. Its children are the rows.</summary>
public sealed class NicknamesRoulette : Component
{
    public string[] names = [];

    /// <summary>In units a second. Only a negative speed, which rolls upwards, ever comes to rest.</summary>
    public float scrollSpeed = 10;

    /// <summary>The offset at which the last row is the one in view.</summary>
    public float finishAnimatonOffset = -450;
    public SoundClip? RouletteAudioClip;
    public SoundClip? NickFoundAudioClip;

    private int currentNameId;
    private bool snapNames = true;
    private float stepOffset;
    private float scrollOffset;
    private SoundSource? rattle;

    public bool IsAtRest => !snapNames && scrollOffset <= finishAnimatonOffset;

    public void StopAtName(string name)
    {
        Node.Children[^1].GetInChildren<Text>().Value = name;
        snapNames = false;
    }

    protected override void OnStart()
    {
        stepOffset = 2 * Node.Children[0].Size.Y;
        foreach (var row in Node.Children)
            WriteNextName(row);
        rattle = AudioController.instance.Play(RouletteAudioClip, loop: true);
    }

    protected override void OnFrame()
    {
        if (IsAtRest)
            return;

        scrollOffset += scrollSpeed * Time.Delta;
        if (snapNames && MathF.Abs(scrollOffset) > stepOffset)
            RecycleFirstRow();

        scrollOffset = MathF.Max(scrollOffset, finishAnimatonOffset);
        Node.AnchoredPosition = Node.AnchoredPosition with { Y = -MathF.Round(scrollOffset) };
        if (!IsAtRest)
            return;

        StopRattling();
        AudioController.instance.Play(NickFoundAudioClip);
    }

    protected override void OnDestroy() => StopRattling();

    private void RecycleFirstRow()
    {
        var row = Node.Children[0];
        row.BringToFront();
        WriteNextName(row);
        scrollOffset += row.Size.Y;
        Node.RebuildLayouts();
    }

    private void WriteNextName(Node row) => row.GetInChildren<Text>().Value = names[currentNameId++ % names.Length];

    private void StopRattling()
    {
        rattle.IfAlive()?.Stop();
        rattle = null;
    }
}
