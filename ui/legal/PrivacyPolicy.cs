/*
 * Fetches the privacy policy and the terms during module start-up and opens popups with whatever
 * text the config holds at that moment. Initialize starts DownloadBoth under a timeout; Take
 * writes each result over its config text. Either the routine or OnTimeout ends the start-up
 * through Finish, which reports the result.
 */
using BrindlecoveGames.Fettlewick;
using BrindlecoveGames.Fettlewick.Managers;

namespace BrindlecoveGames.PrivacyPolicyPopup;

/// <summary>Downloads the two legal texts as it starts, and shows them, or their fallbacks, at any time.</summary>
public sealed class PrivacyPolicy : Module<PrivacyPolicy, PrivacyPolicyConfig, PrivacyPolicyDebugger>
{
    const string TimeoutContext = nameof(PrivacyPolicy);

    static Routine? _initRoutine;
    static Action<InitializationResult>? _initResult;
    static CancellationTokenSource? _downloads;

    public static string PrivacyPolicyText => Config.privacyPolicyText;
    public static string TermsAndConditionsText => Config.termsAndConditions;

    public static void BeforeFirstScene()
    {
        Instance.InitializeDebugger();
        AutoInitialize();
    }

    public static void ShowPrivacyPopup() => Show("Privacy Policy", PrivacyPolicyText);

    public static void ShowTermsAndConditions() => Show("Terms & Conditions", TermsAndConditionsText);

    /// <summary>
    /// The callback, the token source and the timeout context must exist before the routine starts,
    /// since the routine uses all three.
    /// </summary>
    protected override void Initialize(Action<InitializationResult> setResult)
    {
        (_initResult, _downloads) = (setResult, new());
        TimeoutManager.Instance.CreateContext(TimeoutContext, Config.requestTimeout);
        _initRoutine = CoroutineManager.Instance.Run(DownloadBoth(_downloads.Token));
    }

    static void Show(string title, string text)
    {
        var popup = Config.TemplateFor(Canvas.Size).Instantiate();
        (popup.Title, popup.Text) = (title, text);
    }

    static void OnTimeout()
    {
        // The routine is stopped before the cancel, because a cancelled download counts as done
        // and would let it go on to Take and Finish. A text already taken stays in the config.
        _initRoutine?.Stop();
        _downloads?.Cancel();
        Finish(InitializationResult.FailedToInitialize);
    }

    static void Finish(InitializationResult result)
    {
        // Listening ends before the result is reported, so a late timeout can't report a second
        // one.
        TimeoutManager.Instance.StopListeningForTimeout(TimeoutContext, OnTimeout);
        _initResult?.Invoke(result);
    }

    IEnumerator<Wait> DownloadBoth(CancellationToken abandoned)
    {
        TimeoutManager.Instance.StartListeningForTimeout(TimeoutContext, OnTimeout);
        // Both requests start before the first wait, so they overlap: downloads of 1 and 2 seconds
        // take about 2 together, not 3.
        var privacy = TextDownload.Begin(Config.privacyPolicyUrl, abandoned);
        var terms = TextDownload.Begin(Config.termsAndConditionsUrl, abandoned);
        yield return Wait.For(privacy);
        Take(privacy, "Privacy Policy", ref Config.privacyPolicyText);
        yield return Wait.For(terms);
        Take(terms, "Terms and conditions", ref Config.termsAndConditions);
        // A failed download is only logged and still ends in Initialized, as its fallback text
        // remains usable.
        Finish(InitializationResult.Initialized);
    }

    void Take(TextDownload? download, string name, ref string text)
    {
        if (download?.Text is { } downloaded)
            text = downloaded;
        else
            Logger.Error(download is null ? $"{name} URL is invalid" : $"{name} couldn't be fetched");
    }
}
