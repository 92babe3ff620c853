/*
 * Builds the PrizeLook for an amount or an outfit. Look supplies the card, ribbon, glow and
 * twinkles common to both; Amount then adds an icon, a sound and a fountain of small pieces, while
 * ForSkin adds a name colour and confetti. Effects are stored as factories, so a particle node is
 * built when the panel asks for it.
 */
namespace Volleyball.Game.Economy;

/// <summary>The cards, ribbons, particles and sounds of each kind of prize.</summary>
internal static class PrizeLooks
{
    private const string Spark = "Art/Effects/spark";

    public static PrizeLook ForAmount(ItemType itemType) => itemType switch
    {
        ItemType.MONEY => Amount(Look("money", Palette.Gold), "Art/Store/coins3", "Art/Icons/coin", "coins"),
        ItemType.DIAMONDS => Amount(Look("gems", Palette.Gem), "Art/Store/gems2", "Art/Icons/gem", "gems"),
        ItemType.CARD_SKIN_NORMAL => Cards(SkinType.NORMAL),
        ItemType.CARD_SKIN_SPECIAL => Cards(SkinType.SPECIAL),
        ItemType.CARD_SKIN_LEGENDARY => Cards(SkinType.LEGENDARY),
        _ => Amount(Look("normal", Palette.Blue), "Art/Icons/xp", "Art/Icons/star", "experience"),
    };

    public static PrizeLook ForSkin(SkinType rarity) => Look(NameOf(rarity), ChestArt.ToneOf(rarity)) with
    {
        NameColor = Color.Lerp(ChestArt.ToneOf(rarity), Color.White, 0.35f),
        RevealAudio = SoundClip.Load("Sounds/prize_rare"),
        DynamicShine = () => Kit.Confetti(atOnce: false),
    };

    private static PrizeLook Cards(SkinType rarity)
    {
        // One picture serves as both the icon and the fountain's pieces. NORMAL gives
        // "Art/Icons/card_normal" with the "prize_reveal" sound.
        var card = $"Art/Icons/card_{NameOf(rarity)}";
        var sound = rarity == SkinType.NORMAL ? "prize_reveal" : "prize_rare";
        return Amount(Look(NameOf(rarity), ChestArt.ToneOf(rarity)), card, card, sound);
    }

    /// <summary>
    /// The enum names are part of the asset paths, so SPECIAL becomes "special" and renaming a
    /// member would break the lookup.
    /// </summary>
    private static string NameOf(SkinType rarity) => rarity.ToString().ToLowerInvariant();

    private static PrizeLook Amount(PrizeLook look, string picture, string piece, string sound) => look with
    {
        IconSprite = Sprite.Load(picture),
        RevealAudio = SoundClip.Load($"Sounds/{sound}"),
        DynamicShine = () => Fountain(piece),
    };

    private static PrizeLook Look(string name, Color glow) =>
        new(Sprite.Load($"Art/Chests/prizes#card_{name}"), Sprite.Load($"Art/Chests/prizes#ribbon_{name}"), glow)
        {
            Sparkles = () => Twinkles(new Vector2(1800, 1000), rate: 9, Color.Lerp(glow, Color.White, 0.5f)),
            StaticShine = () => Twinkles(new Vector2(400, 480), rate: 5, Color.White),
        };

    private static Node Twinkles(Vector2 area, float rate, Color color) => new("Twinkles", new ParticleSystem(Spark)
    {
        Burst = (int)rate,
        Rate = rate,
        Area = area,
        Lifetime = (0.8f, 1.4f),
        Size = (24, 60),
        Spin = (-60, 60),
        FadeIn = 0.4f,
        FadeOut = 0.5f,
        Colors = [color],
    });

    private static Node Fountain(string piece) => new("Fountain", new ParticleSystem(piece)
    {
        PlaysOnStart = false,
        Burst = 26,
        Lifetime = (1.2f, 1.8f),
        Speed = (700, 1400),
        Direction = (0, 180),
        Size = (60, 104),
        Rotation = (-30, 30),
        Spin = (-200, 200),
        Gravity = new Vector2(0, -1700),
        Drag = 0.5f,
        FadeOut = 0.2f,
    });
}
