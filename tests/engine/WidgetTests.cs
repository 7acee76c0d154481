/*
 * Puts the engine's widgets, layout and drawing on a staged game and checks sizes, positions,
 * events and the quads that come out. Each test runs inside Fresh.Run, builds its widgets on a
 * canvas, mostly through Show, then sends input or changes a property. Step, Wait or Settle lets
 * time pass before the assertions, except where a test wants the result at once. Positions count
 * from the middle of the canvas with y upwards, and At converts them for input. The drawing tests
 * read GameLoop.Draw, whose vertices come four to a quad in drawing order; Quads turns them into
 * text, empty when nothing is drawn.
 */
namespace Cardmeadow.Tests.Engine;

public class WidgetTests
{
    static Image Block(float width, float height) => Make.Image(null, width, height);

    /// <summary>
    /// The one step after staging lets layout run, so a test can read sizes and send input as soon
    /// as this returns.
    /// </summary>
    static Driver Show(params IElement[] widgets) => Driver.Stage(() => [Make.Canvas("canvas", 0, widgets)]).Step();

    /// <summary>A point given in canvas units.</summary>
    static Vector2 At(float x, float y) => new Vector2(x, y) / Camera.CanvasUnits;

    /// <summary>The quads that are drawn, as width x height in canvas units.</summary>
    static string Quads() =>
        string.Join(
            ' ',
            GameLoop
                .Draw()
                .Vertices.ToArray()
                .Chunk(4)
                .Select(quad => Vector3.Abs(quad[2].Position - quad[0].Position) * Camera.CanvasUnits)
                .Select(size => $"{size.X:0}x{size.Y:0}")
        );

    [Fact]
    public void A_button_held_by_its_edge_keeps_the_tap_as_it_sinks_unless_something_covers_it() =>
        Fresh.Run(() =>
        {
            var taps = 0;
            var (button, blocker) = (Make.Button(Block(400, 100)), Make.Blocker().Inactive());
            button.Clicked += () => taps++;
            var game = Show(button, blocker);
            // The button reaches 200 to either side, so 198 is only 2 inside its edge. Holding for
            // 0.2 seconds gives it time to sink, and the release must still count although the
            // drawn edge has moved.
            game.Send(InputKind.Press, At(198, 0)).Wait(0.2f).Send(InputKind.Release, At(198, 0)).Step();
            Assert.Equal(1, taps);

            game.Send(InputKind.Press, default).Step();
            // Coming up between press and release, the blocker takes the release away from the
            // button, so the count stays at 1.
            blocker.SetActive(true);
            game.Send(InputKind.Release, default).Settle();
            Assert.Equal(1, taps);
            // The button already takes clicks, so setting this again must start no tween. Settle
            // has let earlier ones run out first.
            button.Interactable = true;
            Assert.False(Tween.AnyPlaying);
        });

    [Fact]
    public void A_grid_fits_its_active_children_and_follows_changes_within_the_frame() =>
        Fresh.Run(() =>
        {
            Image[] cells = [Block(100, 50), Block(60, 30), Block(100, 50)];
            var grid = Make.Grid(2, 10, cells);
            var outer = Make.Row(0, grid, Block(30, 30));
            var game = Show(outer);
            // Two columns with a gap of 10 make the grid 100 + 10 + 60 = 170 wide and 50 + 10 + 50
            // = 110 high; the block beside it adds 30 to the width.
            Assert.Equal(new Vector2(200, 110), outer.Node.Size);
            // Cells are centred in their row and each row in the grid: the first row starts at
            // -85, giving -85 + 50 = -35 and 25 + 30 = 55, while the lone third cell sits at 0.
            Assert.Equal([new(-35, 30, 0), new(55, 30, 0), new(0, -30, 0)], cells.Select(c => c.Node.LocalPosition));

            game.Step(2);
            grid.Spacing = default;
            game.Step();
            Assert.Equal(new Vector2(160, 100), grid.Node.Size);
            cells[1].DestroyObject();
            game.Step();
            // The two cells left now share one row, 200 x 50, and the outer row adds its 30, so a
            // change deep in the tree reaches the parent in one step.
            Assert.Equal(new Vector2(230, 50), outer.Node.Size);
        });

    [Fact]
    public void A_list_starts_at_its_top_a_press_stops_its_glide_and_a_faulty_listener_ends_nothing() =>
        Fresh.Run(() =>
        {
            var first = Block(400, 100);
            var view = Make.Scroll(Axis.Vertical, Make.Column(0, first, Block(400, 5000))).Sized(400, 300);
            var game = Show(view);
            // The view's top edge is at 150 and the first block is 100 high, so its centre is at
            // 100 when the list starts at its top.
            Assert.Equal(At(0, 100).Y, first.Node.Position.Y, 3);

            game.Drag(At(0, -100), At(0, 100)).Step(2);
            var caught = view.Distance;
            // The drag left the list gliding. A press that is held without moving must freeze the
            // distance for the whole second.
            game.Send(InputKind.Press, default).Wait(1);
            Assert.Equal(caught, view.Distance);

            view.ValueChanged += _ => throw new InvalidOperationException();
            // The press is still down, so this move drags the list and raises ValueChanged. The
            // listener's exception must end up in the log, once, instead of escaping from the
            // step.
            game.Send(InputKind.Move, At(0, 50)).Host.Step(0.01f);
            Assert.Single(Logged.TakeExceptions());
        });

    [Fact]
    public void A_scroll_bar_is_dragged_by_where_it_is_held_and_jumps_to_a_tap() =>
        Fresh.Run(() =>
        {
            var view = Make.Scroll(Axis.Vertical, Block(400, 800)).Sized(400, 400);
            var game = Show(view, Make.ScrollBar(view, Block(20, 400), Block(20, 20)).At(300, 0));
            // Half of the content is visible, so the handle takes 200 of the 400 track and has 200
            // to travel. Moving 50 down gives 50 / 200 = 0.25; a handle that first centred itself
            // on the pointer would end at 0.65.
            game.Drag(At(300, 20), At(300, -30));
            Assert.Equal(0.25f, view.Value, 3);
            // The handle now covers 150 to -50, so this tap hits the bare track. Centred at -190
            // the handle would pass the end, so the value stops at 1.
            game.TapAt(At(300, -190));
            Assert.Equal(1, view.Value);
        });

    [Fact]
    public void Pages_turn_on_a_swipe_or_a_notch_and_spring_back_from_a_nudge() =>
        Fresh.Run(() =>
        {
            List<int> turned = [];
            var view = Make.Pages(Make.Row(0, Block(600, 300), Block(600, 300), Block(600, 300))).Sized(600, 300);
            view.PageChanged += turned.Add;
            var game = Show(view);
            // A drag of 40 on a page 600 wide is too short to turn it, so the view returns to 0
            // and PageChanged stays silent.
            game.Drag(default, At(-40, 0)).Settle();
            Assert.Equal(0, view.Distance);
            game.Drag(default, At(-150, 0)).Settle();
            Assert.Equal(600, view.Distance);
            // Three pages of 600 in a view of 600 leave 1200 as the furthest distance. Two notches
            // from page 1 end there, and page 2 is reported once.
            game.Send(InputKind.Wheel, default, -1).Send(InputKind.Wheel, default, -1).Settle();
            Assert.Equal(1200, view.Distance);
            Assert.Equal([1, 2], turned);
        });

    [Fact]
    public void Typing_replaces_a_field_within_its_limits_until_enter_or_a_press_elsewhere() =>
        Fresh.Run(() =>
        {
            List<string> submitted = [];
            var label = Make.Text("", 30, Color.White);
            var field = Block(300, 60).Catching().Holding(label).Object.Add(new TextField(label));
            (field.Value, field.MaxLength, field.Accepts) = ("77", 3, char.IsDigit);
            field.Submitted += submitted.Add;
            // The first 0 is lost because nothing is focused. After the tap, 1 replaces 77, a is
            // refused, 2 and 3 fit, 4 exceeds the limit, backspace removes 3 and 9 makes 129,
            // which enter submits; the 5 comes too late. The last tap lies outside the field and
            // submits 8.
            Show(field).Type("0").Tap(field).Type("1a234\b9\n5").Tap(field).Type("8").TapAt(At(600, 0));
            Assert.Equal(["129", "8"], submitted);
            Assert.Equal("8", label.Value);
        });

    [Fact]
    public void Markdown_is_stacked_texts_that_new_words_replace() =>
        Fresh.Run(() =>
        {
            var page = Make.Object<MarkdownText>().Sized(600, 0);
            var game = Show(page);
            page.Value = "old";
            page.Value = "# Rules\nPlay *one* [up](http://x)\nor down.\n\n3. first\n4. second";
            game.Step();
            Assert.Equal(["<b>Rules", "Play <b>one</b> up or down.", "3.", "first", "4.", "second"], game.Texts);
            // Offsets run downwards as negative numbers, so they are negated to grow from top to
            // bottom.
            var tops = page.Node.Children.Select(child => -child.Offset.Y).ToList();
            Assert.Equal(tops.Order(), tops);
            // Six texts share four tops, because a list number stands level with its words.
            Assert.Equal(4, tops.Distinct().Count());
            Assert.True(page.Node.Size.Y > tops[^1] + page.FontSize);
        });

    /// <summary>
    /// The picture tiles at 100 x 100 into a 250 x 120 image. Natural keeps it square at 120, and
    /// stretched cuts the width to 250 * 0.4 = 100. Tiled at 0.6 is 150 wide, so the second column
    /// and row are cut to 50 and 20. A border of 20 leaves a middle of 210 x 80, and a fill of 0.04
    /// is 10 wide, which leaves only part of the left column.
    /// </summary>
    [Theory]
    [InlineData(ImageMode.Natural, 0, 1, "120x120")]
    [InlineData(ImageMode.Stretched, 0, 0.4f, "100x120")]
    [InlineData(ImageMode.Tiled, 0, 0.6f, "100x100 50x100 100x20 50x20")]
    [InlineData(ImageMode.Natural, 20, 1, "20x20 210x20 20x20 20x80 210x80 20x80 20x20 210x20 20x20")]
    [InlineData(ImageMode.Natural, 20, 0.04f, "10x20 10x80 10x20")]
    public void An_image_is_fitted_stretched_tiled_or_sliced_and_cut_to_its_fill(
        ImageMode mode,
        float border,
        float fill,
        string expected
    ) =>
        Fresh.Run(() =>
        {
            var game = Driver.Stage();
            var image = Make.Image(Art.White with { Slice = new(border) }, 250, 120);
            (image.Mode, image.Fill) = (mode, fill);
            Make.Canvas("canvas", 0, image).Node.SetParent(null);
            game.Step();
            Assert.Equal(expected, Quads());
        });

    [Fact]
    public void A_clip_that_is_out_of_view_shows_nothing_of_what_reaches_into_view() =>
        Fresh.Run(() =>
        {
            // The image spans 750 to 1650 across, far beyond the clip's 1150 to 1250, so only the
            // clip can keep it out of the picture.
            Driver.Stage(() =>
                [
                    Make.Canvas(
                        "canvas",
                        0,
                        Make.Object<ClipRect>().Sized(100).At(1200, 0).Holding(Make.Image(Art.White, 900, 900))
                    ),
                ]
            );
            Assert.Equal("", Quads());
        });

    [Fact]
    public void Particles_burst_flow_and_die_out() =>
        Fresh.Run(() =>
        {
            var game = Driver.Stage();
            var sparks = Make.Object(
                new Particles
                {
                    Pictures = [Art.White],
                    BurstOnEnable = 20,
                    Rate = 10,
                    Life = (1, 1),
                }
            );
            Make.Canvas("canvas", 0, sparks).Node.SetParent(null);
            // Each call moves the game on, so the times add up: 0.55, 1.55 and 2.65 seconds.
            int After(float seconds)
            {
                game.Wait(seconds);
                return GameLoop.Draw().Vertices.Length / 4;
            }
            // The burst of 20 plus the 5 whole particles that a rate of 10 yields in 0.55 seconds.
            Assert.Equal(25, After(0.55f));
            // With a life of 1 second the burst is gone, and only the last second's 10 remain.
            Assert.Equal(10, After(1));
            sparks.Rate = 0;
            Assert.Equal(0, After(1.1f));
        });

    /// <summary>
    /// The gold quad covers -50 to 50. A third quad at 500 is clear of it and can join the first
    /// white batch; at 50 it covers 0 to 100 and must be drawn after the gold, in a batch of its
    /// own.
    /// </summary>
    [Theory]
    [InlineData(500, "white 2, gold 1")]
    [InlineData(50, "white 1, gold 1, white 1")]
    public void A_quad_joins_a_batch_of_its_page_across_others_only_where_it_overlaps_none_of_them(
        float third,
        string batches
    ) =>
        Fresh.Run(() =>
        {
            Show(
                Make.Image(Art.White, 100, 100).At(-500, 0),
                Make.Image("icons/gold", 100, 100),
                Make.Image(Art.White, 100, 100).At(third, 0)
            );
            // If both pictures shared a page, there would be no batch to cross and the cases would
            // prove nothing.
            Assert.NotEqual(Art.White.Page, Art.Get("icons/gold").Page);
            var list = GameLoop.Draw();
            Assert.Equal(
                batches,
                string.Join(
                    ", ",
                    list.Batches.ToArray().Select(b => $"{(b.Page == Art.White.Page ? "white" : "gold")} {b.QuadCount}")
                )
            );
            Assert.Equal(3, list.Vertices.Length / 4);
        });

    [Fact]
    public void The_picture_follows_each_change_to_the_tree_without_a_frame_between() =>
        Fresh.Run(() =>
        {
            var (small, large) = (Make.Image(Art.White, 10, 10), Make.Image(Art.White, 20, 20));
            var bare = Make.Object("bare").Sized(30, 30);
            var game = Show(small, large, bare);
            // Once just after a change, and once more when the tree has stood still.
            string Twice() => Assert.Single(new[] { Quads(), Quads() }.Distinct());
            Assert.Equal("10x10 20x20", Twice());

            small.Node.SiblingIndex = 2;
            Assert.Equal("20x20 10x10", Twice());
            bare.Add(new Image { Picture = Art.White });
            Assert.Equal("20x20 30x30 10x10", Twice());
            // A child is drawn after its parent, so the 20 moves behind the 30 in the list.
            large.Node.SetParent(bare);
            Assert.Equal("30x30 20x20 10x10", Twice());
            bare.SetActive(false);
            Assert.Equal("10x10", Twice());
            bare.SetActive(true);
            small.DestroyObject();
            // Destroying is the one change here that gets a step before the picture is read.
            game.Step();
            Assert.Equal("30x30 20x20", Twice());
        });

    [Fact]
    public void What_a_group_hands_down_ends_with_its_part_of_the_tree() =>
        Fresh.Run(() =>
        {
            var faded = Make.Object("faded", Make.Object("inner", Make.Image(Art.White, 10, 10)))
                .Add(new GroupAlpha { Alpha = 0.5f });
            Show(faded, Make.Image(Art.White, 20, 20));
            // The second draw follows no change, and must give the same alphas as the first.
            for (var time = 0; time < 2; time++)
            {
                // Alpha is the top byte of the colour. Half of 255 is 127.5, so either rounding is
                // accepted.
                var alphas = GameLoop.Draw().Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color >> 24).ToArray();
                Assert.Equal(2, alphas.Length);
                Assert.InRange(alphas[0], 127u, 128u);
                Assert.Equal(255u, alphas[1]);
            }
        });
}
