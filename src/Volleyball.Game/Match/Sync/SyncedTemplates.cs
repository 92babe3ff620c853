namespace Volleyball.Game.Online;

/// <summary>The ordinary avatar and ball, with what keeps their copies in step.</summary>
internal static class SyncedTemplates
{
    [Template(NetworkTemplates.Avatar)]
    private static Node Avatar() => PlayerTemplate.Build(new NetworkPlayerParticlesSpawner())
        .With(new NetworkView(), new NetworkPlayerAvatar(), new NetworkPosition(), new NetworkSuperPowersController());

    [Template(NetworkTemplates.Ball)]
    private static Node Ball() => BallTemplates.MatchBall()
        .With(new NetworkView(), new NetworkBall { predictionTemplate = BallTemplates.Plain });
}
