using BrindlecoveGames.PrivacyPolicyPopup;

namespace UI;

/// <summary>The pair of buttons that lead to the legal texts.</summary>
static class LegalLinks
{
    public static Layout Row(out Button privacy, out Button terms)
    {
        (privacy, terms) = (Link("Privacy Policy"), Link("Terms"));
        privacy.Clicked += PrivacyPolicy.ShowPrivacyPopup;
        terms.Clicked += PrivacyPolicy.ShowTermsAndConditions;
        return Make.Row(24, privacy, terms);
    }

    /// <summary>Starts fetching the texts, so that they are there by the time a link is tapped.</summary>
    public static void Prepare() => PrivacyPolicy.Instance.Initialize();

    static Button Link(string words) => Kit.Button(words, Tone.Blue, 310, 80);
}
