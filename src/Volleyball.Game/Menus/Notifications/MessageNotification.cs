namespace Volleyball.Game.Menus;

/// <summary>A received push message. The game acts on its data only.</summary>
public record struct MessageNotification(
    string Title, string Body, string Action, IReadOnlyDictionary<string, string> Data);
