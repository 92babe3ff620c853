/*
 * Builds the node trees of the placeholder advertisements: a full-screen one around a
 * PlaceholderAd component, and a plain banner. FullScreen makes the component before the tree, so
 * that the buttons can call its OnBackAction and the Bind calls can fill its fields. From then on
 * the component drives those nodes by itself, and the caller only spawns the tree that it gets.
 */
using System.Numerics;
using Volleyball.Services.Dialogs;

namespace Volleyball.Services.Ads;

/// <summary>The looks of the placeholders, which say plainly what they are.</summary>
internal static class AdTemplates
{
    private const float InterstitialSeconds = 3;
    private const float RewardedSeconds = 5;

    public static Node FullScreen(bool rewarded, Action<bool> closed)
    {
        // OnCreate uses countdown, progress, running and finished without a null check, so each
        // needs its Bind below.
        var ad = new PlaceholderAd(rewarded ? RewardedSeconds : InterstitialSeconds, closed);
        var onward = Texts.Get(rewarded ? "TestAd_Collect" : "Common_Continue");
        return Kit.Screen("TestAd", Layers.System,
            Kit.Blocker(Palette.Ink),
            Kit.Window(1280, 640, 44,
                Kit.Blocker(Palette.Indigo),
                Kit.Rays(Palette.Blue, 1500).At(0, 70),
                Kit.Icon("video", 280).At(0, 130).Pulsing(0.04f),
                Kit.Label(Texts.Get("TestAd_Title"), 84, 1100).At(0, -80),
                Kit.Paragraph(Texts.Get("TestAd_Text"), 1100, 110, 38, Palette.Off).At(0, -200)).At(0, 110),
            Kit.Group("Running",
                Kit.Plate(Palette.Indigo, 1000, 52, 26).At(60, -310)
                    .With(Kit.Bar(Palette.Gold, 984, 38).Bind(out ad.progress)),
                Kit.Plate(Palette.Gold, 110, 110, 55).At(-500, -310).With(Kit.Label("", 64, 90).Bind(out ad.countdown)),
                rewarded ? Kit.Caption(Texts.Get("TestAd_Reward"), 38, 1280, Color.White).At(0, -420) : null)
                .Bind(out ad.running),
            Kit.Group("Finished", Kit.Button("Continue", onward, Palette.Green, ad.OnBackAction, 560, 116).At(0, -340))
                .Bind(out ad.finished),
            Kit.CloseButton(ad.OnBackAction).At(Anchor.TopRight, -90, -84),
            ad,
            new BackKeyHolder()).KeepAcrossScenes();
    }

    /// <summary>
    /// One layer below the full-screen placeholder, which therefore covers it. The anchor is also
    /// the pivot, which keeps the plate flush with that point at any size.
    /// </summary>
    public static Node Banner(Vector2 size, Vector2 anchor) => Kit.Screen("TestBanner", Layers.System - 1,
        Kit.Plate(Palette.Indigo, size.X, size.Y, 16).Pivoted(anchor).At(anchor, 0, 0)
            .With(Kit.Label(Texts.Get("TestAd_Title"), 32, size.X - 32)));
}
