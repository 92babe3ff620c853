namespace Volleyball.Game.Economy;

/// <summary>Puts a product's price into the text beside it. Without a price the text stays.</summary>
public class SetLocalizedPrice : Component
{
    public string productId = "";

    /// <summary>Null when the store has no price to give.</summary>
    public static string? PriceOf(string productId) =>
        Scene.Find<IAPController>()?.GetProductLocalizedPriceString(productId) is { Length: > 0 } price ? price : null;

    protected override void OnStart() => Node.Get<Text>().Value = PriceOf(productId) ?? Fallback();

    protected virtual string Fallback() => Node.Get<Text>().Value;
}

/// <summary>Shows a translated text when there is no price.</summary>
public sealed class SetLocalizedPriceOrLoadText : SetLocalizedPrice
{
    public string sectionName = "";

    protected override string Fallback() => LanguageController.instance.GetString(sectionName);
}

/// <summary>Puts a product's description, if it has one, into the text beside it.</summary>
public sealed class UI_IAPDescription : Component
{
    public string productId = "";

    protected override void OnStart()
    {
        if (Scene.Find<IAPController>()?.GetProduct(productId) is IAPProductDescription product)
            Node.Get<Text>().Value = product.Description;
    }
}
