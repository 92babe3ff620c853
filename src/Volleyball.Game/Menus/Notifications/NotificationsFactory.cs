namespace Volleyball.Game.Menus;

/// <summary>Makes the panel of a notification in the active scene.</summary>
public sealed class NotificationsFactory : Component
{
    // Filled in the scene that holds it, since the panels belong to the features that send the notifications.
    public NotificationsTemplatesList templatesList = new([]);

    /// <summary>Null when the type has no template.</summary>
    public UI_NotificationPanelBase? CreateNotificationPanel(NotificationType type) =>
        templatesList.FindTemplate(type) is { } template ? Scene.Spawn<UI_NotificationPanelBase>(template()) : null;
}

/// <summary>The panel that shows one type of notification.</summary>
public sealed record NotificationPanelTemplate(NotificationType Type, Func<Node> Template);

/// <summary>The panels of all notification types.</summary>
public sealed class NotificationsTemplatesList(IReadOnlyList<NotificationPanelTemplate> templates)
{
    public Func<Node>? FindTemplate(NotificationType type) =>
        templates.FirstOrDefault(entry => entry.Type == type)?.Template;
}
