namespace Volleyball.Game.Economy;

/// <summary>The fifth slot: an ordinary one for a VIP, an offer for everybody else.</summary>
public sealed class VipLootBoxSlot : Component
{
    public Node lootBoxDisabledVip = null!;
    public Node normalSlot = null!;

    public static void OnVipPanelPressed() => UI_IAPPanel.CrateIAPPanel(UI_IAPPanel.IAPPanelTab.VIP);

    protected override void OnCreate()
    {
        if (!UserPreferences.instance.playerData.vip)
            return;
        lootBoxDisabledVip.Destroy();
        normalSlot.Active = true;
        DestroyComponent();
    }
}
