namespace Volleyball.Game.Economy;

/// <summary>Celebrates the purchase of one product with a sound and the confetti below its node.</summary>
internal sealed class PurchaseCheer(string productId) : Component
{
    protected override void OnCreate() => IAPController.OnProductGranted.Register(OnProductGranted);

    protected override void OnDestroy() => IAPController.OnProductGranted.Unregister(OnProductGranted);

    private void OnProductGranted(string id)
    {
        if (id != productId)
            return;

        AudioController.instance.Play("Sounds/purchase");
        Node.GetInChildren<ParticleSystem>().Play();
    }
}

/// <summary>Switches the buy button beside it off once advertisements are, so that nobody pays twice.</summary>
internal sealed class NoAdsOwnedLook : Component
{
    protected override void OnFrameEnd()
    {
        if (!UserPreferences.instance.playerData.adsDisabled_IAP)
            return;

        Node.Get<Button>().Interactable = false;
        Node.GetInChildren<Text>().Value = Texts.Get("IAPPanel_Owned");
        Enabled = false;
    }
}
