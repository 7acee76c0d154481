/*
 * Holds the settings of the legal popup module: where the texts come from, what to show without
 * them, how long to wait, and which layout fits the screen.
 */
using System.Text.Json.Serialization;
using BrindlecoveGames.Fettlewick;
using BrindlecoveGames.Utilities;

namespace BrindlecoveGames.PrivacyPolicyPopup;

public sealed class PrivacyPolicyConfig : ModuleConfig
{
    /// <summary>Real seconds for both downloads together.</summary>
    public float requestTimeout = 2.5f;

    /// <summary>
    /// Kept out of the JSON, so the layout comes from this initializer and not from stored
    /// settings.
    /// </summary>
    [JsonIgnore]
    public Template<PrivacyPolicyView> portraitPrefab = LegalPopup.Sized(width: 900, height: 940);

    [JsonIgnore]
    public Template<PrivacyPolicyView> wideScreenPrefab = LegalPopup.Sized(width: 1400, height: 920);

    /// <summary>
    /// A blank address starts no request; it is logged as invalid and the fallback text stays.
    /// </summary>
    public string privacyPolicyUrl = "";
    public string termsAndConditionsUrl = "";

    /// <summary>Markdown. A download takes its place for the rest of the run.</summary>
    public string privacyPolicyText = "";

    /// <inheritdoc cref="privacyPolicyText"/>
    public string termsAndConditions = "";

    public override bool Enabled { get; set; } = true;
    public override LogFlags LogFlags { get; set; } = LogFlags.Error;
    public override bool InternetRequired => true;

    /// <summary>
    /// A square screen counts as portrait, since only a width above the height picks the wide
    /// layout.
    /// </summary>
    public Template<PrivacyPolicyView> TemplateFor(Vector2 screen) =>
        screen.X > screen.Y ? wideScreenPrefab : portraitPrefab;
}
