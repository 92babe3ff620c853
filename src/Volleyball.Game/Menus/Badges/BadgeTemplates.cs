/*
 * Builds the two badge nodes and writes their number. Plain gives its text node the name that
 * Write looks up, and Shining starts from Plain, so Write works on both.
 */
namespace Volleyball.Game.Menus;

/// <summary>The looks of the number badges.</summary>
internal static class BadgeTemplates
{
    public const string Tab = "UI/MainMenu/NotificationObject";
    public const string Simple = "Overlay/NotificationObject";

    private const string NumberName = "NotificationPanelText";
    private const float Size = 64;

    public static void Write(Node badge, int number) => badge.Get<Text>(NumberName).Value = $"{number}";

    [Template(Simple)]
    private static Node Plain() => Kit.Badge("", Size).Set<Text>(number => number.Node.Name = NumberName);

    [Template(Tab)]
    private static Node Shining()
    {
        var shine = new NotificationObjectShine();
        // The patch is 64 - 10 = 54 wide and high and starts out transparent.
        return Plain().With(
            Kit.Patch(Color.White.Faded(0), Size - 10, Size - 10, (Size - 10) / 2).Bind(out shine.shineImage),
            shine);
    }
}
