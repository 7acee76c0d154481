/*
 * Draws the map's wheel and its offer, and holds the list of entries that the controller draws
 * from. The controller calls SetRegularWheel or SetSuperWheel for the look of a round, SetRewards
 * for its sections and SetRewardedSprites for the prize. The model's one flag locks the three
 * buttons together. While the wheel turns, OnFrame works out from its angle alone which section is
 * on top, so it needs no word from the controller.
 */
namespace UI.Views;

public sealed class LuckyWheelModel : BaseModel
{
    public readonly Subject<bool> buttonsInteractable = new(false);
}

public sealed class LuckyWheelView : AnimatedView<LuckyWheelModel>
{
    public const int SectionCount = 8;
    public const float degreesPerSection = 360f / SectionCount;
    const float SkinFadeSeconds = 1;
    const float PointerKick = 24;

    public Image wheel = null!;
    public Image rimImage = null!;
    public Image pointerImage = null!;
    public Image indexCenterImage = null!;
    public Image shadowGlowImage = null!;
    public GroupAlpha headImage = null!;
    public GroupAlpha headSuperImage = null!;
    public Text invitationText = null!;
    public Text priceText = null!;
    public Button spinButton = null!;
    public Button closeButton = null!;
    public Button claimButton = null!;

    /// <summary>One for each section, clockwise from the top.</summary>
    public RewardView[] sectionViews = [];
    public RewardView rewardedView = null!;
    public List<LuckyWheelEntry> rewards = [];
    int sectionOnTop;

    /// <summary>
    /// Sections without an entry are hidden: with five entries, sections 5 to 7 vanish. There must
    /// be no more entries than section views, since each entry's index picks its view.
    /// </summary>
    public void SetRewards(List<LuckyWheelEntry> entries)
    {
        rewards = entries;
        for (var i = 0; i < sectionViews.Length; i++)
            sectionViews[i].SetActive(i < entries.Count);
        foreach (var entry in entries)
            sectionViews[entry.index].Show(entry.reward);
    }

    public void SetRewardedSprites(LuckyWheelReward reward) => rewardedView.Show(reward);

    public void SetRegularWheel()
    {
        SetSkin("regular", Palette.Gold, headImage, headSuperImage);
        invitationText.Value = "Every spin wins.\nThis one is free!";
        priceText.SetActive(false);
    }

    public void SetSuperWheel()
    {
        // Both start from nothing, so that the super ribbon and the price fade in. The controller
        // sets the price text before this call.
        headSuperImage.Alpha = priceText.Alpha = 0;
        SetSkin("super", Color.Hex(0xE58CFF), headSuperImage, headImage);
        invitationText.Value = "Feeling lucky?\nTake one more spin for";
        priceText.SetActive(true);
        priceText.FadeTo(1, SkinFadeSeconds);
        rimImage.Node.Parent!.Pop(1.06f, 0.4f);
    }

    protected override void AddHandlers() =>
        Bind(
            Model.buttonsInteractable,
            on => spinButton.Interactable = closeButton.Interactable = claimButton.Interactable = on
        );

    /// <summary>Each seam that passes flicks the pointer aside.</summary>
    protected override void OnFrame()
    {
        // Adding SectionCount keeps the number positive during the wind-up: -10 degrees gives
        // 7.78, which rounds to 8 and wraps to 0, so nothing clicks. Rounding puts the change
        // halfway between two section centres, at the seam: 30 degrees gives 8.67, then 9, then
        // section 1.
        var section = (int)MathF.Round(wheel.Node.Angle / degreesPerSection + SectionCount) % SectionCount;
        if (section == sectionOnTop)
            return;
        sectionOnTop = section;
        // The last flick is stopped first, and the new one starts from a fixed angle, so quick
        // seams do not add up or pull against each other.
        pointerImage.Node.KillTweens();
        pointerImage.Turned(-PointerKick).Node.LocalRotateTo(Quaternion.Identity, 0.2f);
        SoundManager.Instance.PlayButtonClick();
    }

    void SetSkin(string skin, Color glow, GroupAlpha head, GroupAlpha otherHead)
    {
        wheel.Picture = $"meta/wheel_face_{skin}";
        rimImage.Picture = $"meta/wheel_rim_{skin}";
        pointerImage.Picture = $"meta/wheel_pointer_{skin}";
        indexCenterImage.Picture = $"meta/wheel_hub_{skin}";
        shadowGlowImage.Color = glow;

        // A fade left from an earlier switch could still change a ribbon's alpha, or hide at its
        // end the ribbon that is now to be shown.
        Tween.KillAll(head);
        Tween.KillAll(otherHead);
        head.SetActive(true);
        head.FadeTo(1, SkinFadeSeconds);
        otherHead.FadeTo(0, SkinFadeSeconds).OnComplete(() => otherHead.SetActive(false));
    }
}
