/*
 * Lists the nodes that make up the boot scene, most of them holding a single component.
 * ServerCommunication and LoadingSceneController share the Boot node because the controller looks
 * the other up with Node.Get when it logs in.
 */
namespace Volleyball.Game.Core;

/// <summary>The first scene: the curtain, the components that live for the whole run, and the boot.</summary>
internal static class LoadingScene
{
    [Scene(LoadingSceneController.SceneName)]
    private static Node[] Build() =>
    [
        CurtainTemplates.Curtain(),
        Holding(new MoneyUpdater()),
        Holding(new RankPointsUpdater()),
        Holding(new RankGameListener()),
        Holding(new FacebookAnalyticsController()),
        Holding(new IAPController()),
        Holding(new NuvoroConsentHandler()),
        Holding(new ShowAdOnStart()),
        Holding(new TestAdEventRaiser()),
        Holding(new NetworkAdsManager()),
        Holding(new MessagingManager()),
        Notifications(),
        Holding(new SocialManager()),
        Holding(new FriendsGameInviteListener()),
        Holding(new NotificationsListener()),
        Holding(new PlayerSkillsDebug()),
        new("Boot", new ServerCommunication(), new LoadingSceneController()),
    ];

    /// <summary>
    /// Names the node after the component's runtime type, so MoneyUpdater sits on a node called
    /// "MoneyUpdater".
    /// </summary>
    private static Node Holding(Component component) => new(component.GetType().Name, component);

    private static Node Notifications()
    {
        // One factory instance is both the manager's field and a component on the manager's node.
        var factory = new NotificationsFactory
        {
            templatesList = new([new(NotificationType.FriendGameInvite, InvitationTemplate.Build)]),
        };
        return new(nameof(NotificationsManager), new NotificationsManager { notificationsFactory = factory }, factory);
    }
}
