/*
 * Draws a debug screen that is either a single button or a panel with a slider for each skill and
 * a few command buttons. ShowFolded and ShowUnfolded switch between them by replacing the whole
 * content through Show, so the sliders are built anew on each unfolding. The sliders and the level
 * buttons write to the shared profile, and each slider reads its level back from there.
 */
namespace Volleyball.Game.Career;

/// <summary>
/// With the debug keys on, an overlay in every scene that sets the profile's skill levels without saving.
/// </summary>
public sealed class PlayerSkillsDebug : Component
{
    private static List<SkillInfo> Skills => SkillsInfoManager.instance.GetSkillsInfo().GetAllSkills();

    private static PlayerSkills Levels => UserPreferences.instance.playerData.playerSkills;

    protected override void OnCreate()
    {
        // Without the debug keys the component stays but builds nothing.
        if (!App.DebugKeys)
            return;
        Node.KeepAcrossScenes();
        ShowFolded();
    }

    private static Node Command(string text, Action action) => Kit.Button(text, text, Palette.Indigo, action, 220, 56);

    private static Node SliderRow(SkillInfo skill)
    {
        var slider = new SkillSlider(skill);
        return Kit.Row(16,
            Kit.Caption("", 26, 460).Bind(out slider.label),
            Kit.Bar(Palette.Green, 440, 36).Set<Image>(track => track.TakesClicks = true).With(slider));
    }

    private void ShowFolded() => Show(Command("Show Statistics", ShowUnfolded).At(Anchor.Left, 120, 300));

    private void ShowUnfolded()
    {
        var commands = Kit.Row(16,
            Command("Hide Statistics", ShowFolded),
            Command("Set Min Level", () => SetAll(_ => 0)),
            Command("Set Max Level", () => SetAll(skill => skill.GetLevelsCount())));
        var aids = Kit.Row(16,
            Command("Add 1000 XP", PlayerXpManager.instance.AddExp1000),
            Command("Add Chest", UI_LootboxEquipment.AddChest),
            Command("Test Box Drops", () => Node.Add(new TestLootBoxDrop())));
        Show(Kit.Panel(1020, 780).With(Kit.Column(20, Skills.Select(SliderRow)).With(commands, aids)));

        // The sliders need not be told of the change, as they read the level anew each frame.
        static void SetAll(Func<SkillInfo, int> level) =>
            Skills.ForEach(skill => Levels.SetSkillLevel(skill.skillType, level(skill)));
    }

    private void Show(Node content)
    {
        Node.DestroyChildren();
        Node.Add(Kit.Screen("SkillsDebug", Layers.System + 40, content));
    }

    private sealed class SkillSlider(SkillInfo skill) : Component, IPressHandler, IDragHandler
    {
        public Text label = null!;

        public void OnPointerDown(Finger finger)
        {
            // The local X runs from the centre, so adding 0.5 makes it a fraction of the width,
            // clamped for drags past the ends. At -110 of 440 with 10 levels: -0.25 + 0.5 = 0.25,
            // then 2.5, which MathF.Round takes to the even 2.
            var fraction = Num.Clamp01((Node.ToLocal(finger.Position).X / Node.Size.X) + 0.5f);
            Levels.SetSkillLevel(skill.skillType, (int)MathF.Round(fraction * skill.GetLevelsCount()));
        }

        public void OnDrag(Finger finger, Vector2 movement) => OnPointerDown(finger);

        protected override void OnFrame()
        {
            var level = Levels.GetSkillLevel(skill.skillType);
            label.Value = $"{skill.skillType} Level: {level}";
            // The cast avoids integer division, which would give 0 for each level below the last.
            Node.Get<Bar>().Value = (float)level / skill.GetLevelsCount();
        }
    }
}
