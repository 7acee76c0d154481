/*
 * Adds two debugger buttons that open the legal popups directly, labelled with the names of the
 * methods they call, so a rename changes the label too.
 */
using BrindlecoveGames.Fettlewick;

namespace BrindlecoveGames.PrivacyPolicyPopup;

public sealed class PrivacyPolicyDebugger : ModuleDebugger<PrivacyPolicyDebugger, PrivacyPolicy, PrivacyPolicyConfig>
{
    protected override void InitializeOptionalParameters()
    {
        AddOptionalButton(nameof(PrivacyPolicy.ShowPrivacyPopup), PrivacyPolicy.ShowPrivacyPopup);
        AddOptionalButton(nameof(PrivacyPolicy.ShowTermsAndConditions), PrivacyPolicy.ShowTermsAndConditions);
    }
}
