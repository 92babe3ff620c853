namespace Volleyball.Game.Menus;

/// <summary>A button's number badge.</summary>
public interface IMainMenuNotificator
{
    void SetNotifications(int value);

    void DiscardNotifications();
}

/// <summary>Decides what number a badge shows.</summary>
public abstract class MainMenuNoticationsInterface : Component
{
    public abstract void OnTargetButtonPressed(IMainMenuNotificator notificator);

    public abstract void InitializeNotifications(IMainMenuNotificator notificator);
}

/// <summary>The career tab has nothing to count.</summary>
public sealed class MainMenuCareerNotifications : MainMenuNoticationsInterface
{
    public override void OnTargetButtonPressed(IMainMenuNotificator notificator) { }

    public override void InitializeNotifications(IMainMenuNotificator notificator) { }
}
