/*
 * Checks how Pellidor applies remote values to registered settings, caches them and copes with bad
 * files or a slow service. Launch places a remote file on the device, boots, registers a Settings
 * object and returns its values as one line of text along with the logged errors. That text is
 * compared with Asset or Remote. Launches that share a Device also share the cache left by earlier
 * ones.
 */
using System.Text;
using BrindlecoveGames.Fettlewick;
using BrindlecoveGames.PellidorModule;
using BrindlecoveGames.PellidorModule.Attributes;
using BrindlecoveGames.PellidorModule.Services.Firebase;
using Cardmeadow.Platform;

namespace Cardmeadow.Tests.Framework;

public class RemoteSettingsTests
{
    /// <summary>
    /// These values repeat the initialisers in Settings, in the order that its ToString prints
    /// them.
    /// </summary>
    const string Asset = "True 5 0.5 oak Sunday 1,2";
    const string Remote = "False 9 1.25 elm Friday 7";
    const string RemoteFile = """{ "on": false, "count": 9, "share": 1.25, "name": "elm", "day": 5, "steps": [7] }""";

    [Fact]
    public void Without_a_remote_file_the_asset_values_stand_and_nothing_is_wrong()
    {
        var device = new Device();
        for (var run = 0; run < 2; run++)
            Assert.Equal((Asset, ""), Launch(device, null));
    }

    /// <summary>
    /// The first two files fail as a whole. The other two are well-formed objects whose values do
    /// not fit, such as a count of 1e12 for an int, and are turned down key by key.
    /// </summary>
    [Theory]
    [InlineData("{ \"count\": ", "Error occured while Fetch")]
    [InlineData("[1, 2]", "Error occured while Fetch")]
    [InlineData(
        """{ "on": 3, "count": 1e12, "share": 1e99, "name": 4, "day": true, "steps": ["x"] }""",
        "Couldn't parse steps"
    )]
    [InlineData(
        """{ "on": {}, "count": 99999999999, "share": "x", "name": [], "day": null, "steps": 3 }""",
        "\"count\" is ignored"
    )]
    public void Remote_values_apply_and_outlast_a_bad_file(string bad, string complaint)
    {
        var device = new Device();
        // Nothing is cached yet, so a bad file leaves the asset values standing.
        Assert.Equal(Asset, Launch(device, bad).Values);
        // The leading byte order mark must not upset the parser. This launch also fills the cache
        // that the later ones fall back on.
        Assert.Equal((Remote, ""), Launch(device, "\uFEFF" + RemoteFile));
        // The second pass shows that a bad file neither wears away the cached values nor goes
        // unreported the next time.
        for (var run = 0; run < 2; run++)
        {
            var (values, errors) = Launch(device, bad);
            Assert.Equal(Remote, values);
            Assert.Contains(complaint, errors);
        }
    }

    [Fact]
    public void After_a_late_start_remote_values_wait_for_the_next_launch()
    {
        var device = new Device { IsOnline = false };
        // The file is there from the start, but the device is offline, so the first attempt fails.
        device.Files[FirebaseRemoteConfig.FileName] = Encoding.UTF8.GetBytes(RemoteFile);
        Fresh.Run(() =>
        {
            var driver = Rig.Boot(device);
            var settings = Register();
            Assert.Equal(InitializationResult.FailedToInitialize, driver.Start(Pellidor.Instance));
            device.IsOnline = true;
            driver.WaitUntil(() => Pellidor.Instance.Ready, seconds: 3);
            Assert.True(FirebaseRemoteConfigService.Instance.Ready);
            // The fetch has succeeded by now, yet values do not change in the middle of a run.
            Assert.Equal(Asset, $"{settings}");
        });
        // No remote file is present in this launch, so the values can only come from what the late
        // fetch cached.
        Assert.Equal((Remote, ""), Launch(device, null));
    }

    [Fact]
    public void A_service_that_hangs_costs_the_shared_timeout_and_its_late_answer_is_ignored() =>
        Fresh.Run(() =>
        {
            // The check stays unanswered until the test sets its result, which it does after the
            // start has timed out.
            var check = new TaskCompletionSource<DependencyStatus>();
            var driver = Rig.Boot(first: () => FirebaseApp.DependencyCheck = () => check.Task);
            DataFolder.Replace(FirebaseRemoteConfig.FileName, Encoding.UTF8.GetBytes(RemoteFile));
            Register();

            Assert.Equal(InitializationResult.Initialized, driver.Start(Pellidor.Instance));
            // The start gives up at about 10 seconds; the range leaves room for the length of a
            // step.
            Assert.InRange(Time.Real, 9.99, 10.1);
            check.SetResult(DependencyStatus.Available);
            driver.Wait(1);

            Assert.False(FirebaseRemoteConfigService.Instance.Ready);
            // The file says 9, but the late answer is ignored and the asset value 5 stands.
            Assert.Equal(5, FirebaseRemoteConfigService.Instance.GetValue(typeof(int), "count"));
            Rig.AssertLogged("[FIREBASEREMOTECONFIGSERVICE] Timeout");
        });

    [Fact]
    public void A_changed_kind_is_cached_anew_and_keys_without_a_provider_are_named()
    {
        var device = new Device();
        // This caches count as a number, which the string field of the same key in ChangedSettings
        // then contradicts.
        Launch(device, RemoteFile);
        Fresh.Run(() =>
        {
            var driver = Rig.Boot(
                device,
                () => FirebaseApp.DependencyCheck = () => Task.FromResult(DependencyStatus.Unavailable)
            );
            var changed = new ChangedSettings();
            Pellidor.RegisterConfig(changed);
            // The second registration of the same object must not repeat the complaint about the
            // missing provider.
            Pellidor.RegisterConfig(changed);
            RemoteProviderUtilities.UpdateRemoteVariable("count", "Nobody");
            driver.Start(Pellidor.Instance);

            // The cached 9 gives way to the string's own default, and the other field is filed
            // under its type and field name.
            Assert.Equal(
                ("many", 3),
                (changed.count, Pellidor.Instance.DefaultRemoteVariables["ChangedSettings_unnamed"])
            );
            Assert.Equal(1, Logged.Times("\"\" doesn't have a provider"));
            Rig.AssertLogged(
                "Re-adding count to cache",
                "\"count\" has an invalid provider! (provider: Nobody)",
                "Firebase is failed to initialize"
            );
        });
    }

    /// <summary>
    /// Only the remote file is replaced, and null leaves none; everything else on the device stays
    /// for the next launch. Even a bad file must let Pellidor initialise, which is asserted here.
    /// </summary>
    static (string Values, string Errors) Launch(Device device, string? remoteFile)
    {
        device.Files.Remove(FirebaseRemoteConfig.FileName);
        if (remoteFile != null)
            device.Files[FirebaseRemoteConfig.FileName] = Encoding.UTF8.GetBytes(remoteFile);
        return Fresh.Run(() =>
        {
            var driver = Rig.Boot(device);
            var settings = Register();
            Assert.Equal(InitializationResult.Initialized, driver.Start(Pellidor.Instance));
            return ($"{settings}", string.Concat(Logged.Errors));
        });
    }

    /// <summary>
    /// Gives each key the default provider and returns the object, so that a test can see its
    /// members change.
    /// </summary>
    static Settings Register()
    {
        var settings = new Settings();
        Pellidor.RegisterConfig(settings);
        foreach (var key in (string[])["on", "count", "share", "name", "day", "steps", "unset"])
            RemoteProviderUtilities.UpdateRemoteVariable(key, Pellidor.Config.defaultProvider);
        return settings;
    }

    sealed class Settings
    {
        /// <summary>
        /// The field is private and readonly and still has to receive the remote value, 9 in place
        /// of 5.
        /// </summary>
        [RemoteSetting("count")]
        readonly int count = 5;

        [RemoteSetting("share")]
        public float share = 0.5f;

        [RemoteSetting("name")]
        public string name = "oak";

        [RemoteSetting("day")]
        public DayOfWeek day = DayOfWeek.Sunday;

        [RemoteSetting("steps", parser: Parser.JSON)]
        public List<int> steps = [1, 2];

        /// <summary>
        /// RemoteFile has no such key, so this stays null and adds nothing to the printed text.
        /// </summary>
        [RemoteSetting("unset", parser: Parser.JSON)]
        public string[]? unset = null;

        [RemoteSetting("on")]
        public bool On { get; set; } = true;

        /// <summary>
        /// Invariant formatting keeps the point in 0.5 whatever the culture of the machine.
        /// </summary>
        public override string ToString() =>
            FormattableString.Invariant($"{On} {count} {share} {name} {day} {string.Join(',', steps)}{unset}");
    }

    sealed class ChangedSettings
    {
        [RemoteSetting("count")]
        public string count = "many";

        [RemoteSetting("")]
        public int unnamed = 3;
    }
}
