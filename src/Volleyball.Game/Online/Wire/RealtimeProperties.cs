namespace Volleyball.Game.Online;

/// <summary>Reads what a participant has published about their avatar. Asking too early is an error.</summary>
public static class RealtimePlayerVolleyballAvatar
{
    extension(Participant participant)
    {
        public int GetAvatarID() => Read<int>(participant, NetworkAvatarData.Id);

        public CourtSide GetCourtSide() => Read<CourtSide>(participant, NetworkAvatarData.CourtSide);

        public int GetSkin() => Read<int>(participant, NetworkAvatarData.Skin);

        public SuperPower GetSuperPower() => Read<SuperPower>(participant, NetworkAvatarData.SuperPower);

        public int GetSuperPowerLevel() => Read<int>(participant, NetworkAvatarData.SuperPowerLevel);

        public float GetMaximalStamina() => Read<float>(participant, NetworkAvatarData.MaxStamina);
    }

    private static T Read<T>(Participant participant, string key) where T : struct =>
        participant.Properties.TryGet(key, out T value)
            ? value
            : throw new InvalidOperationException($"Avatar properties were read before they were initialised: {key}");
}

/// <summary>What a match keeps in its room. The progress is the number of rallies that have ended.</summary>
public static class RealtimeVolleyballRoom
{
    public const string RoomProgressKey = "rPr";

    extension(Room room)
    {
        public int GetRoomProgress() => room.Properties.TryGet(RoomProgressKey, out int progress)
            ? progress
            : throw new InvalidOperationException("Getting Room Progress Before Initialization");

        public void SetRoomProgress(int progress) => room.SetProperties(new() { [RoomProgressKey] = progress });

        /// <summary>Whether both players are there and both have set this property.</summary>
        public bool BothPlayersHave(string flag) => room.Participants.Count == MultiplayerGameData.PLAYERS_IN_ROOM
            && room.Participants.All(participant => participant.Properties.IsTrue(flag));
    }
}
