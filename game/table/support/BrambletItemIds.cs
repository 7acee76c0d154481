/*
 * Holds the texts by which inventory items are identified, from currencies and boosters to the
 * subscription. They are compile-time constants, so code can use them in switch cases as well as
 * in lookups.
 */
namespace BrindlecoveGames.BrambletModule;

/// <summary>The game's inventory items.</summary>
public static class BrambletItemIds
{
    public const string Gold = "gold";
    public const string Diamond = "diamond";
    public const string Undo = "undo";
    public const string Wild_Card = "wild_card";
    public const string Extra_Five_Cards = "extra_five_cards";
    public const string Easy_Play_Count = "easy_play_count";
    public const string Free_Round_Entry = "free_round_entry";
    public const string Discount_Play = "discount_play";
    public const string Double_Credit_Earning = "double_credit_earning";
    public const string Harvest_Time_30Min = "harvest_time_30min";
    public const string Total_Crate_Star = "total_crate_star";
    public const string Super_Spin = "super_spin";
    public const string Subscription = "subscription";
    /// <summary>
    /// The one id with capitals and a space. Lower-casing the member's name, which gives the right
    /// text for Gold, would miss this one.
    /// </summary>
    public const string NoAds = "No Ads";
    public const string Remove_Cards = "remove_cards";
    public const string Clear_Playables = "clear_playables";
    public const string Wild_Drop = "wild_drop";
    public const string Remove_Value_Changer = "remove_value_changer";
    public const string Remove_Code_Breaker = "remove_code_breaker";
    public const string Remove_Bombs = "remove_bombs";
}
