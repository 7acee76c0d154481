/*
 * Checks how a reward's item ids and quantities become text and pictures. Each test sets up a bare
 * stage and builds the view directly, without entering a menu or level.
 */
using BrindlecoveGames.LuckyWheelSystem;

namespace Cardmeadow.Tests.Meta;

public class RewardViewTests
{
    [Fact]
    public void A_cell_writes_counts_sums_and_hours_each_in_their_own_way() =>
        Fresh.Run(() =>
        {
            Driver.Stage();
            var cell = SectionView.Build(100, 30);
            // Plain items get an "x", gold gets thousands separators instead, and half-hour items
            // become whole hours: three make 90 minutes, written as 1hr.
            foreach (
                var (quantity, item, text) in new[]
                {
                    (100, "undo", "x100"),
                    (101, "gold", "101"),
                    (1500, "gold", "1,500"),
                    (3, "harvest_time_30min", "1hr"),
                }
            )
            {
                cell.Set(null, quantity, item);
                Assert.Equal(text, cell.textView.Value);
            }
        });

    [Fact]
    public void The_second_cell_comes_and_goes_with_the_second_item_and_an_unknown_key_shows_no_picture() =>
        Fresh.Run(() =>
        {
            Driver.Stage();
            LuckyWheelManager.Inject();
            // "lost" matches no picture while "undo" does, so one reward covers both the missing
            // and the found case.
            var reward = new LuckyWheelReward
            {
                thumbnailId = "lost",
                thumbnailId2 = "undo",
                itemReward2 = { itemId = "undo" },
            };
            var view = RewardView.Build(100, 30).Show(reward);
            Assert.Null(view.sectionView1.thumbnailView.Picture);
            Assert.Equal(
                (true, "icons/undo"),
                (view.sectionView2.IsActiveSelf, view.sectionView2.thumbnailView.Picture!.Id)
            );

            // The same view is used again, so Show must hide the second cell left by the previous
            // reward and move the first to the centre.
            view.Show(new());
            Assert.Equal((false, Vector3.Zero), (view.sectionView2.IsActiveSelf, view.sectionView1.Node.LocalPosition));
        });
}
