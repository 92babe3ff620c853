namespace Volleyball.Game.Career;

/// <summary>Chooses the voice and reactions that go with a skin.</summary>
public enum Gender
{
    Male = 0,
    Female = 1,
}

public static class GenderExtension
{
    /// <summary>Takes a name in any letter case or a number; anything else is <see cref="Gender.Male"/>.</summary>
    public static Gender ParseGender(this string? value) =>
        Enum.TryParse(value, ignoreCase: true, out Gender gender) && Enum.IsDefined(gender) ? gender : Gender.Male;
}
