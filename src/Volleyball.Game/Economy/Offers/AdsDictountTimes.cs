namespace Volleyball.Game.Economy;

/// <summary>How long each discount offer lasts, in the order they are made. After the last there are no more.</summary>
public sealed class AdsDictountTimes
{
    private const int DefaultSeconds = 3600;

    public List<DiscountTime> discountsTimes = [];

    public bool DiscountTimeExists(int count) => count >= 0 && count < discountsTimes.Count;

    public int GetDiscountTime(int count) => DiscountTimeExists(count) ? discountsTimes[count].Seconds : DefaultSeconds;
}

/// <summary>The length of one offer's countdown.</summary>
public sealed class DiscountTime
{
    public int Seconds;
}
