/*
 * Draws the later challenge pyramids anew from the challenge levels as they are stored. The one
 * seed both opens the content and goes to Challenges.WritePyramids, along with the levels and the
 * pyramid config.
 */
using System.CommandLine;

namespace Cardmeadow.Workshop;

static class PyramidsCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => Campaign.DefaultSeed };
        var command = new Command(
            "pyramids",
            "Draws the later challenge pyramids anew from the first two, as they are stored."
        )
        {
            seed,
        };
        command.SetAction(given =>
        {
            var content = Editing.Open(given.GetValue(seed));
            Challenges.WritePyramids(
                content,
                content.ReadLevels(GameType.Challenge),
                ChallengePyramidConfig.Instance,
                given.GetValue(seed)
            );
        });
        return command;
    }
}
