namespace Volleyball.Game.Economy;

/// <summary>
/// A strip of item pictures that rolls upwards and comes to rest on one. It has no bearing on the prize.
/// </summary>
public sealed class LotteryScrollController : Component
{
    private const int ItemCount = 12;
    private const float SlowdownPerStep = 0.996f;
    private const float RestingSpeed = 5;

    /// <summary>The way still to go for each unit of speed: the sum of the slowing steps.</summary>
    private const float TravelPerSpeed = Time.FixedStep * SlowdownPerStep / (1 - SlowdownPerStep);

    public Func<Node> normalItem = null!;
    public Func<Node> rareItem = null!;
    public Func<Node> eliteItem = null!;
    public float initialScrollingSpeed = 500;
    public float itemHeight = 120;

    private float scrollingSpeed;

    private float LowerEnd => Node.AnchoredPosition.Y - (ItemCount * itemHeight / 2);

    protected override void OnCreate()
    {
        for (var i = 0; i < ItemCount; i++)
            AddItem(normalItem);
        StartRoutine(Scroll());
    }

    private Node AddItem(Func<Node> template) => Scene.Spawn(template().Sized(itemHeight, itemHeight), Node);

    private IEnumerator<Wait> Scroll()
    {
        var slowdownStart = Time.Now + Rng.Range(2f, 4f);
        for (scrollingSpeed = initialScrollingSpeed; scrollingSpeed >= RestingSpeed;)
        {
            yield return Wait.Frame;
            if (LowerEnd + (Node.Parent!.Size.Y / 2) > -2.5f * itemHeight)
                Refill();
            if (Time.Now >= slowdownStart)
                scrollingSpeed *= MathF.Pow(SlowdownPerStep, Time.Delta / Time.FixedStep);
            Node.AnchoredPosition += new Vector2(0, scrollingSpeed * Time.Delta);
        }
    }

    private void Refill()
    {
        Node.Children[0].Destroy();
        Node.AnchoredPosition -= new Vector2(0, itemHeight);
        var item = AddItem(new[] { normalItem, rareItem, eliteItem }.GetRandom()!);

        // Where on the new item the centre line will fall, from its lower edge at 0 to its upper edge at 1.
        var stop = -(LowerEnd + ((scrollingSpeed - RestingSpeed) * TravelPerSpeed)) / itemHeight;
        if (stop is < 0 or > 1)
            return;
        item.GetInChildren<Image>().Color = Color.White;
        scrollingSpeed += (stop - Math.Clamp(stop, 0.2f, 0.8f)) * itemHeight / TravelPerSpeed;
    }
}
