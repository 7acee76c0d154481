/*
 * Plays one seeded run of taps under several locales and time zones and requires the same texts
 * and save as a run under the C locale and UTC.
 */
using Cardmeadow.Workshop;

namespace Cardmeadow.Tests.Tools;

public sealed class MonkeyTests
{
    const int Seed = 3;
    const int Taps = 1500;

    /// <summary>
    /// Lazy and static, so the four cases share a single home run.
    /// </summary>
    static readonly Lazy<MonkeyCommand.Report> AtHome = new(() => MonkeyCommand.Hire(Seed, Taps, "LC_ALL=C", "TZ=UTC"));

    /// <summary>In processes of their own, since a time zone is the whole process's.</summary>
    [Theory]
    [InlineData("de_DE", "Europe/Berlin")]
    [InlineData("tr_TR", "Pacific/Kiritimati")]
    [InlineData("ar_SA", "Pacific/Pago_Pago")]
    [InlineData("th_TH", "Asia/Kathmandu")]
    public void The_same_taps_show_the_same_texts_and_leave_the_same_save_anywhere(string culture, string zone)
    {
        var abroad = MonkeyCommand.Hire(Seed, Taps, $"LC_ALL={culture}.UTF-8", $"TZ={zone}");

        Assert.Null(abroad.Failure);
        // Proves that the settings took effect; otherwise two identical environments would agree
        // trivially.
        Assert.Equal(("", TimeSpan.Zero), (AtHome.Value.Culture, AtHome.Value.UtcOffset));
        Assert.Equal(culture.Replace('_', '-'), abroad.Culture);
        Assert.NotEqual(TimeSpan.Zero, abroad.UtcOffset);
        // Sorted by ordinal value, so the order in which texts were collected does not count.
        Assert.Equal(AtHome.Value.Texts.Order(StringComparer.Ordinal), abroad.Texts.Order(StringComparer.Ordinal));
        Assert.Equal(AtHome.Value.Save, abroad.Save);
    }
}
