namespace Volleyball.Game.Career;

/// <summary>The view of a bracket: moves and zooms the grid until a match is in the middle.</summary>
public sealed class UI_TournamentBehaviour : Component
{
    private const float MoveTime = 1.1f;

    /// <summary>The room that the whole bracket is first shown in.</summary>
    public Vector2 overviewSize;

    private List<UI_TournamentMatchBehaviour> Matches = [];
    private int actualMatchId;
    private float overviewScale;
    private List<UI_TournamentColumnBehaviour> columns = [];

    public void Initialize(List<UI_TournamentMatchBehaviour> cells)
    {
        (Matches, actualMatchId) = (cells, 0);
        foreach (var layout in Node.FindAll<Layout>())
            layout.Rebuild();
        var fit = overviewSize / Node.Size;
        overviewScale = MathF.Min(1, MathF.Min(fit.X, fit.Y));
        columns = [.. Node.FindAll<UI_TournamentColumnBehaviour>()];
        ScalingTween(new Vector2(overviewScale));
    }

    public void SetCameraAtMatch(int matchId)
    {
        var (position, scale) = ViewOf(matchId);
        Node.StopTweens();
        Node.At(position);
        ScalingTween(new Vector2(scale));
    }

    /// <summary>An id without a match moves the view out to the middle.</summary>
    public void MoveCameraToMatch(int matchId)
    {
        var (position, scale) = ViewOf(matchId);
        Node.StopTweens();
        Node.Tween(Node.AnchoredPosition, position, MovingTween).Over(MoveTime, Ease.InOutQuad);
        Node.Tween(Node.LocalScale, new Vector2(scale), ScalingTween).Over(MoveTime, Ease.InOutQuad);
    }

    public void MovingTween(Vector2 position) => Node.AnchoredPosition = position;

    public void ScalingTween(Vector2 scale)
    {
        Node.LocalScale = scale;
        foreach (var column in columns)
            column.KeepReadableAt(scale.X);
    }

    protected override void OnFrame()
    {
        if (Input.DebugKey(Key.Comma))
            MoveCameraToMatch(actualMatchId - 1);
        else if (Input.DebugKey(Key.Period))
            MoveCameraToMatch(actualMatchId + 1);
    }

    private static float Zoom(LocalTournamentRoundType? round) => round switch
    {
        LocalTournamentRoundType.RoundOf32 => 1.75f,
        LocalTournamentRoundType.RoundOf16 => 1.5f,
        LocalTournamentRoundType.Quarterfinals => 1,
        LocalTournamentRoundType.Semifinals => 0.55f,
        LocalTournamentRoundType.Final => 1.6f,
        _ => 0.35f,
    };

    private (Vector2 Position, float Scale) ViewOf(int matchId)
    {
        var cell = Matches.Find(cell => cell.matchData.matchId == matchId);

        // A small bracket would be hard to read from as far out as a large one needs.
        var scale = MathF.Max(Zoom(cell?.matchData.type), overviewScale);
        actualMatchId = cell is null ? 0 : matchId;
        return (cell is null ? Vector2.Zero : -Node.ToLocal(cell.Node.Position) * scale, scale);
    }
}
