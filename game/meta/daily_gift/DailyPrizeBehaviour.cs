/*
 * Holds one day's reward and shows it wrapped, opened or on the showcase. The view calls
 * OpenReward on past days, while today's card gets SetCurrentReward, flies to the showcase and
 * hides itself when tapped. The tap pays nothing: AddRewardToBramblet does that, through the
 * view's getRewardAction. SetReward has to run first, since the grant uses the stored reward.
 */
namespace Behaviours;

/// <summary>A day's card on the strip: a wrapped gift, or what it held once the day has been collected.</summary>
public sealed class DailyPrizeBehaviour : Component
{
    public const float Width = 196;
    public const float Height = 226;
    const string Open = "open";

    public LuckyWheelReward reward = null!;
    public Button selectButton = null!;
    public Text dayText = null!;
    Image visualsGO = null!;
    Image frontPrizeGO = null!;
    RewardView layoutGroupGO = null!;
    Animator animator = null!;

    /// <summary>The picture of its wrapped gift.</summary>
    public Picture Wrapping => frontPrizeGO.Picture!;

    public static DailyPrizeBehaviour Build(Picture wrapping)
    {
        var card = Make.Object<DailyPrizeBehaviour>().Sized(Width, Height);
        // Starts at no size; the Opened clip scales it up.
        var tick = Kit.Icon("ui/tick", 46).At(84, 118).Scaled(0);
        card.visualsGO = Kit.Tile(
            Width,
            Height,
            card.dayText = Kit.Heading(size: 32).At(0, 80),
            card.frontPrizeGO = Kit.Icon(wrapping, 148).At(0, -18),
            card.layoutGroupGO = RewardView.Build(100, 34, pairScale: 0.77f).At(0, -14).Inactive().Holding(tick)
        );
        // Off until the flight to the showcase begins, so cards on the strip cannot be tapped, and
        // they are not dimmed for it.
        card.selectButton = Make.Button(card.visualsGO).Set(button => button.Interactable = button.DimsWhenOff = false);
        card.animator = card
            .Object.Add<Animator>()
            .State("Wrapped")
            .State("Opened", new Clip(0.4f).Scale(tick, 0, 1, Ease.OutBack))
            .OnTrigger(Open, "Opened");
        return card.Holding(card.visualsGO);
    }

    public void SetReward(LuckyWheelReward dayReward) => layoutGroupGO.Show(reward = dayReward);

    public void SetText(int day) => dayText.Value = $"Day {day}";

    public void OpenReward()
    {
        animator.SetTrigger(Open);
        layoutGroupGO.SetActive(true);
        frontPrizeGO.SetActive(false);
    }

    public void SelectReward() => visualsGO.SetActive(false);

    /// <summary>Flies from the strip to the showcase, and waits there to be tapped.</summary>
    public void SetCurrentReward(IElement showcase)
    {
        Node.SetParent(showcase);
        Run(FlyToShowcase());
    }

    public void AddRewardToBramblet() => reward.Grant();

    /// <summary>
    /// For today's card the view adds a second handler, which brings up the reward panel as this
    /// one hides the card.
    /// </summary>
    protected override void OnStart() => selectButton.Clicked += SelectReward;

    IEnumerator<Wait> FlyToShowcase()
    {
        yield return Wait.EndOfFrame;
        selectButton.Interactable = true;
        // Not waited for, so the card doubles in size during the move, which also takes a second.
        Node.ScaleTo(2, 1);
        // Zero is the showcase's own origin, since the card is its child by now. The sway waits
        // for the arrival.
        yield return Node.LocalMoveTo(Vector3.Zero, 1);
        frontPrizeGO.With(Ambient.Sway(6, 0.9f));
    }
}
