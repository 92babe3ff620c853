namespace Volleyball.Game.Online;

/// <summary>The rows of one ranking. Two lists take turns in one scroll view, whose layout skips parked rows.</summary>
public sealed class UI_RankingList(Func<Node> rowTemplate) : Component
{
    private readonly List<Node> usersObjects = [];

    public void Build(NetworkRankingList? usersList, Node listOriginTransform)
    {
        usersObjects.ForEach(row => row.Destroy());
        usersObjects.Clear();

        var playerName = UserPreferences.instance.playerData.playerName;
        foreach (var (index, user) in (usersList?.best_players ?? []).Index())
        {
            var row = Scene.Spawn<UI_RankingUser>(rowTemplate(), listOriginTransform);
            row.Initialize(user, place: index + 1, isLocalPlayer: user.name == playerName);
            usersObjects.Add(row.Node);
        }
    }

    public void Park() => usersObjects.ForEach(row => row.Active = false);

    public void Show() => usersObjects.ForEach(row => row.Active = true);
}
