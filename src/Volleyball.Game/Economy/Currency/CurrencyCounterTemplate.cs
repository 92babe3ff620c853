namespace Volleyball.Game.Economy;

/// <summary>The look of <see cref="CurrencyButton"/>.</summary>
public static class CurrencyCounterTemplate
{
    /// <summary>The counter, placed in the top right corner of its parent with that much room to its right.</summary>
    /// <remarks>Its buttons open the store, unless they are given something else to do.</remarks>
    public static Node Build(float rightMargin = 40, Action? addCoins = null, Action? addGems = null)
    {
        var view = new UI_CurrencyButton();
        var counter = new CurrencyButton { UI_CurrencyButton = view };
        return Kit.Row(48,
                Pill("coin", "AddCoins", 290, addCoins ?? counter.ShowIAPPanel).Bind<Text>(out view.coinsValueText),
                Pill("gem", "AddGems", 250, addGems ?? counter.ShowGemsPanel).Bind<Text>(out view.gemsValueText))
            .Named("Currency").Pivoted(Anchor.Right).At(Anchor.TopRight, -rightMargin, -80)
            .With(view, counter);
    }

    private static Node Pill(string icon, string buttonName, float width, Action onClick) =>
        Kit.Patch(Palette.Ink, width, 64, 26).With(
            Kit.Caption("", 40, width - 136, Color.White).At(-2, 0),
            Kit.Icon(icon, 84).At(Anchor.Left, 20, 0),
            Kit.IconButton(buttonName, "plus", Palette.Green, onClick, 66).At(Anchor.Right, -28, 6));
}
