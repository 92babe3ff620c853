/*
 * Spawns avatars and equips them with statistics, serve level, super power and skin. The offline
 * routes go through SpawnPlayer, which builds a node, places it, sets its side and then runs an
 * initializer; the initializers all end in Equip. SpawnNetworkPlayer takes another route: the
 * realtime service creates the object and only the side is set here, without equipping it. The
 * template and the spawn points must be in place before the first spawn.
 */
namespace Volleyball.Game.Rally;

/// <summary>Creates the avatars of a match, from the profile or from an opponent's record.</summary>
public sealed class PlayersFactory : Component
{
    /// <summary>
    /// Filled by the builder of the room; until then GetSpawnPosition gives the origin for both
    /// sides.
    /// </summary>
    public readonly Spawner spawner = new();

    /// <summary>
    /// Must be set before anything goes through SpawnPlayer, and must return a new node on each
    /// call.
    /// </summary>
    public Func<Node> playerTemplate = null!;

    /// <summary>
    /// Looked up at each use, so a skin or skill changed since the last spawn counts for the next
    /// one.
    /// </summary>
    private static PlayerData Profile => UserPreferences.instance.playerData;

    /// <summary>A new record each time, so that no two avatars share modifiers.</summary>
    public static PlayerStatistics LoadPlayerStatistics(PlayerSkills skills) => new CaluclateCurrentPlayerStatistics()
        .Calulate(PlayerBaseStatisticsManager.instance.statistics, skills, SkillsInfoManager.instance.GetSkillsInfo());

    /// <summary>
    /// Kept apart from the statistics because the level goes to Player.ServeLevel, from which the
    /// serve state is made.
    /// </summary>
    public static int GetServeTechnique(PlayerSkills skills) => skills.GetSkillLevel(SkillTypes.ServeTechnique);

    /// <summary>
    /// The profile names the power in use, while its level sits in that power's own record, hence
    /// the lookup.
    /// </summary>
    public static void InitializeLocalPlayer(Player player)
    {
        var power = Profile.playerSuperPowers.GetPlayerSuperPower(Profile.playerSuperPowers.inUseSuperPower);
        InitializeNetworkPlayer(player, power.superPowerType, power.currentLevel);
    }

    /// <summary>
    /// Only the power and its level are given; skills and skin come from this device's profile. It
    /// therefore suits the player of this device, not the copy of a remote one.
    /// </summary>
    public static void InitializeNetworkPlayer(Player player, SuperPower power, int level) =>
        Equip(player, Profile.playerSkills, power, level, Profile.skins.ChoosenSkin);

    /// <summary>
    /// Nothing is taken from the profile here: skills, power and parameters come from the
    /// opponent's record and the skin from the caller.
    /// </summary>
    public static void InitializeAIPlayer(Player player, AIStatistics aiStatistics, int skinId)
    {
        player.Node.Add(new PlayerAI { AIParameters = aiStatistics.Parameters });
        var power = aiStatistics.SuperPower;
        Equip(player, aiStatistics.Skills, power.superPowerType, power.currentLevel, skinId);
    }

    /// <summary>
    /// Reuses an input component that is already there, so a second call registers one more input
    /// instead of adding a second component.
    /// </summary>
    public static void AddScreenInput(
        Player player, MovementArrowsInput arrowsInput, StandardActionButtonsInputHandler inputButtons) =>
        player.Node.GetOrAddComponent<PlayerAvatarInput>()
            .RegisterInput(new ScreenInput(arrowsInput, inputButtons, player));

    public Player SpawnLocalPlayer(CourtSide side) => SpawnPlayer(side, InitializeLocalPlayer);

    /// <summary>
    /// Replaces the profile's chosen power for this avatar without changing the profile.
    /// </summary>
    public Player SpawnLocalPlayerWithSuperPower(CourtSide side, SuperPower power, int level) =>
        SpawnPlayer(side, player => InitializeNetworkPlayer(player, power, level));

    /// <summary>Creates the own avatar of an online match on both devices.</summary>
    public Player SpawnNetworkPlayer(CourtSide side)
    {
        var player = Realtime.instance.Objects.Create(NetworkTemplates.Avatar, GetSpawnPosition(side)).Get<Player>();
        // Has to happen before the avatar's OnStart, which publishes the side to the other device.
        player.CourtSide = side;
        return player;
    }

    public Player SpawnAIPlayer(CourtSide side, AIStatistics aiStatistics, int skinId) =>
        SpawnPlayer(side, player => InitializeAIPlayer(player, aiStatistics, skinId));

    /// <summary>
    /// Wraps a ranking record as ordinary AI statistics under the shared multiplayer id. The list
    /// of powers has a single entry, the one from the record.
    /// </summary>
    public Player SpawnRankAI(CourtSide side, AIRankData aiData) => SpawnAIPlayer(
        side,
        new AIStatistics(
            Globals.MULTIPLAYER_AI_ID, aiData.Parameters, aiData.Skills, [new(aiData.AIPower, aiData.PowerLevel)]),
        aiData.AISkin);

    public Vector2 GetSpawnPosition(CourtSide side) => spawner.GetSpawnPosition(side);

    private static void Equip(Player player, PlayerSkills skills, SuperPower power, int level, int skinId)
    {
        // Replaces the statistics that the template made from blank skills.
        player.PlayerStatistics = LoadPlayerStatistics(skills);
        player.ServeLevel = GetServeTechnique(skills);
        player.SuperPowerController.Initialize(player, power, level);
        player.Animator.SetSkin(SkinsManager.instance.GetSkin(skinId));
    }

    /// <summary>
    /// The initializer runs last, so it finds the avatar in the scene, at its place and with its
    /// side set.
    /// </summary>
    private Player SpawnPlayer(CourtSide side, Action<Player> initialize)
    {
        var player = Scene.Spawn<Player>(playerTemplate().At(GetSpawnPosition(side)));
        player.CourtSide = side;
        initialize(player);
        return player;
    }

    /// <summary>Where the avatar of a side appears.</summary>
    public sealed record SpawnPoint(CourtSide Side, Node Place)
    {
        /// <summary>
        /// Read from the node each time, so moving the node moves later spawns.
        /// </summary>
        public Vector2 Position => Place.Position;
    }

    /// <summary>The spawn points of a room. A side without one spawns at the origin.</summary>
    public sealed class Spawner
    {
        public readonly List<SpawnPoint> spawnPoints = [];

        /// <summary>
        /// The first point registered for a side wins. Without one, Find gives null and the
        /// fallback applies.
        /// </summary>
        public Vector2 GetSpawnPosition(CourtSide side) =>
            spawnPoints.Find(point => point.Side == side)?.Position ?? Vector2.Zero;
    }
}
