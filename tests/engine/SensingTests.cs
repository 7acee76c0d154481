/*
 * Checks what the engine senses and shows: which object takes the pointer, what overlaps or comes
 * into view, how a list scrolls, how text breaks into lines and what is drawn. The pointer and
 * zone tests stage a scene with Driver, step it so that everything has started, empty the trace,
 * then send input or move things and compare what the probes heard. The drawing tests call
 * GameLoop.Draw and read the vertices back, four to a sprite. Several tests change the scene
 * between a picture and the next input, or between two pictures, to show that nothing out of date
 * is used.
 */
using CsCheck;

namespace Cardmeadow.Tests.Engine;

public class SensingTests
{
    /// <summary>
    /// The box reaches 1 to each side of its place, and a higher order puts it nearer the top.
    /// </summary>
    static Probe Box(string name, int order, List<string> trace) =>
        Probe.On(name, trace).With(new BoxCollider(2, 2), new SortingGroup(order));

    [Fact]
    public void The_pointer_goes_to_the_topmost_thing_and_a_disabled_one_swallows_it() =>
        Fresh.Run(() =>
        {
            List<string> trace = [];
            // The top box covers x from 0 to 2 and the others from -1 to 1, so 0.5 lies on all
            // three and -0.5 on the lower two. Those two have the same order, and the one at depth
            // 0 must win over the one at 0.1.
            var top = Box("top", 2, trace).At(1, 0);
            var game = Driver.Stage(() => [top, Box("far", 1, trace).At(0, 0, 0.1f), Box("near", 1, trace)]).Step();
            trace.Clear();
            game.TapAt(new Vector2(0.5f, 0));
            trace.Was("top.Over, top.Press, top.Release, top.Tap");
            game.Drag(new(0.5f, 0), new(-0.5f, 0));
            // The release goes to what was pressed, wherever the pointer is by then, and there is
            // no tap because it has left. There is no new top.Over at the start, since the pointer
            // was still there from the tap before.
            trace.Was("top.Press, top.Leave, near.Over, top.Release");
            top.Enabled = false;
            game.TapAt(new Vector2(0.5f, 0));
            // The disabled probe hears nothing itself, but its box still stands in the way: the
            // pointer leaves "near", and no press reaches anything beneath.
            trace.Was("top.Disable, near.Leave");
        });

    [Fact]
    public void A_listener_to_releases_that_throws_keeps_neither_the_others_nor_the_frame() =>
        Fresh.Run(() =>
        {
            List<string> trace = [];
            var game = Driver.Stage(() => [Box("box", 0, trace)]).Step();
            // Throws before the second listener has its turn. That one and the end of the frame
            // must come all the same, with exactly one exception logged.
            Pointer.Released += _ => throw new InvalidOperationException();
            Pointer.Released += thing => trace.Add($"released on {thing}");
            Routine.After(Wait.EndOfFrame, () => trace.Add("end of frame"));
            trace.Clear();
            // Press and release are both queued before the step, so one frame handles the whole
            // tap.
            game.Send(InputKind.Press, Vector2.Zero).Send(InputKind.Release, Vector2.Zero).Host.Step(0.02f);
            trace.Was("box.Over, box.Press, box.Release, box.Tap, released on box, end of frame");
            Assert.Single(Logged.TakeExceptions());
        });

    [Fact]
    public void A_press_after_a_picture_lands_on_what_is_there_now() =>
        Fresh.Run(() =>
        {
            List<string> trace = [];
            var (low, high) = (Box("low", 1, trace), Box("high", 2, trace));
            // A graphic, unlike a box, is left out of the picture while it is out of view.
            var away = Probe
                .On("away", trace)
                .With(new Sprite { Picture = Art.White, CatchesPointer = true }, new SortingGroup(3))
                .At(100, 0);
            var game = Driver.Stage(() => [low, high, away]).Step();
            trace.Clear();
            // As the window does: a picture after each frame, then the next frame's input.
            void TapAfterPicture(Action between)
            {
                GameLoop.Draw();
                between();
                game.TapAt(Vector2.Zero);
                // Overlaps and visibility are heard of too, and are not what this is about.
                string[] heeded = ["Over", "Leave", "Press", "Release", "Tap", "Disable"];
                // Keeps an entry by what follows its first dot: "high.Over" gives "Over" and
                // stays, "high.Enter low" gives "Enter low" and goes.
                trace.RemoveAll(entry => !heeded.Contains(entry[(entry.IndexOf('.') + 1)..]));
            }

            TapAfterPicture(() => { });
            trace.Was("high.Over, high.Press, high.Release, high.Tap");
            // The last picture was taken while this sprite was out of view and so left it out. It
            // now lies over the boxes with order 3 and has to take the tap.
            TapAfterPicture(() => away.Node.LocalPosition = Vector3.Zero);
            trace.Was("high.Leave, away.Over, away.Press, away.Release, away.Tap");
            TapAfterPicture(() => away.SetActive(false));
            // What is switched off gets no Leave; the pointer simply comes to the next thing down.
            trace.Was("away.Disable, high.Over, high.Press, high.Release, high.Tap");
            // A frame without a picture, as a headless host runs them, then a change of order.
            TapAfterPicture(() =>
            {
                game.Step();
                // Raises "low" from 1 to 3, above the 2 of "high".
                low.Get<SortingGroup>()!.SortingOrder = 3;
            });
            trace.Was("high.Leave, low.Over, low.Press, low.Release, low.Tap");
            // Only the box is switched off and the probe stays enabled, so "low" does hear the
            // pointer leave, unlike "away" before it.
            TapAfterPicture(() => low.Get<BoxCollider>()!.Enabled = false);
            trace.Was("low.Leave, high.Over, high.Press, high.Release, high.Tap");
        });

    [Fact]
    public void A_release_in_the_same_frame_sees_what_its_press_changed() =>
        Fresh.Run(() =>
        {
            List<string> trace = [];
            var cover = Box("cover", 3, trace).Inactive();
            var top = Box("top", 2, trace);
            var game = Driver.Stage(() => [top, cover]).Step();
            trace.Clear();
            game.TapAt(Vector2.Zero);
            // With the cover off, the same tap goes through to the end. This is what the next tap
            // is measured against.
            trace.Was("top.Over, top.Press, top.Release, top.Tap");

            top.Also = hook =>
            {
                if (hook == "Press")
                    cover.SetActive(true);
            };
            game.TapAt(Vector2.Zero);
            // The cover is first created here, inside the press, and takes the pointer before the
            // release of the same frame. The release still goes to "top", but without a tap. The
            // cover's start and the two overlaps follow once the input has been dealt with.
            trace.Was(
                "top.Press, cover.Create, cover.Enable, top.Leave, cover.Over, top.Release, cover.Start, "
                    + "top.Enter cover, cover.Enter top"
            );
        });

    [Theory]
    [InlineData("sprite order")]
    [InlineData("canvas order")]
    [InlineData("catching")]
    [InlineData("blocking")]
    [InlineData("pointer hook")]
    public void A_release_sees_what_its_press_changed_about_who_takes_the_pointer(string change) =>
        Fresh.Run(() =>
        {
            List<string> trace = [];
            // A sprite that takes the pointer by itself, without a box; the order decides which of
            // two lies on top.
            Sprite Face(int order) =>
                new()
                {
                    Picture = Art.White,
                    CatchesPointer = true,
                    SortingOrder = order,
                };
            var first = Probe.On("first", trace).With(Face(2));
            // What the press makes of the second, which is beneath the first until then.
            var (second, make) = change switch
            {
                "sprite order" => (
                    Probe.On("second", trace).With(Face(1)).Object,
                    o => o.Get<Sprite>()!.SortingOrder = 3
                ),
                "canvas order" => (
                    Probe.On("second", trace).With(Face(0), new Canvas(1)).Object,
                    o => o.Get<Canvas>()!.SortingOrder = 3
                ),
                "catching" => (
                    Probe.On("second", trace).With(new Sprite { Picture = Art.White, SortingOrder = 3 }).Object,
                    o => o.Get<Sprite>()!.CatchesPointer = true
                ),
                "blocking" => (
                    Probe.On("second", trace).With(Face(3), new GroupAlpha { BlocksPointer = false }).Object,
                    o => o.Get<GroupAlpha>()!.BlocksPointer = true
                ),
                _ => (
                    Make.Object("second").With(new BoxCollider(2, 2), new SortingGroup(3)),
                    (Action<SceneObject>)(o => o.Add(new Probe("second", trace)))
                ),
            };
            // The second one's canvas goes from 1 to 3, so the first needs a canvas of order 2 to
            // lie between.
            if (change == "canvas order")
                first.Object.Add(new Canvas(2));
            var game = Driver.Stage(() => [first, second]).Step();
            first.Also = hook =>
            {
                if (hook == "Press")
                    make(second);
            };
            trace.Clear();
            game.TapAt(Vector2.Zero);
            string[] heeded = ["Over", "Leave", "Press", "Release", "Tap"];
            // Creating and enabling differ from case to case, as only the last one adds a probe.
            // Without those entries, one expected trace serves all five.
            trace.RemoveAll(entry => !heeded.Contains(entry[(entry.IndexOf('.') + 1)..]));
            trace.Was("first.Over, first.Press, first.Leave, second.Over, first.Release");
        });

    [Fact]
    public void A_drag_scrolls_glides_and_cancels_the_tap_and_what_is_clipped_cannot_be_tapped() =>
        Fresh.Run(() =>
        {
            var (game, taps) = (Driver.Stage(), 0);
            Button[] rows = [.. Enumerable.Range(0, 20).Select(_ => Make.Button(Make.Image(Art.White, 400, 100)))];
            var view = Make.Scroll(Axis.Vertical, Make.Column(0, rows)).Sized(400, 300);
            // The stage is already running, so the canvas is put into it by making it a top-level
            // object.
            Make.Canvas("canvas", 0, view).Node.SetParent(null);
            game.Step(2);
            Array.ForEach(rows, row => row.Clicked += () => taps++);
            // The view is 300 high and each row 100, so three rows fill it and the fourth is
            // clipped away.
            Assert.Equal([true, true, true, false], rows.Take(4).Select(game.CanTap));

            game.Drag(new(0, -1), new(0, 1));
            // Read before any more time passes, so that the glide after letting go can be told
            // from the drag itself.
            var letGoAt = view.Distance;
            game.Wait(2);
            Assert.InRange(letGoAt, 135, 150);
            // The glide must add at least 50 and may not run past the end of the range.
            Assert.InRange(view.Distance, letGoAt + 50, view.Range);
            Assert.Equal(0, taps);
            // So many notches reach the end of the list, where the value is 1 and the last row can
            // be tapped. The count of 1 is that tap, and shows again that the drag made none.
            game.Send(InputKind.Wheel, default, notches: -50).Wait(2).Tap(rows[^1]);
            Assert.Equal((1, 1), (view.Value, taps));
        });

    [Theory]
    [InlineData(1.9f, 0, 0, true)]
    [InlineData(2, 0, 0, false)]
    [InlineData(2.3f, 0, 45, true)]
    [InlineData(1.9f, 1.9f, 45, false)]
    public void Overlap_follows_turned_boxes(float x, float y, float angle, bool expected) =>
        Fresh.Run(() =>
        {
            var box = Make.Object(new BoxCollider(2, 2));
            // The second box is the one in question. The two large ones lie over everything and
            // must not be found, one because it is inactive and one because the filter leaves out
            // its layer.
            Driver.Stage(() =>
                [
                    box,
                    Make.Object(new BoxCollider(2, 2)).At(x, y).Turned(angle),
                    Make.Object(new BoxCollider(9, 9)).Inactive(),
                    Make.Object(new BoxCollider(9, 9) { Layer = 2 }),
                ]
            );
            List<BoxCollider> found = [];
            box.FindOverlaps(new ContactFilter(1), found);
            // Boxes 2 wide with centres 2 apart only touch, which does not count. Turned by 45
            // degrees, a box reaches 1.41 sideways, so from 2.3 its corner is at 0.89, inside the
            // other. At (1.9, 1.9) it turns a flat side to the other's corner instead: the centres
            // are 2.69 apart and the two reach only 1.41 + 1 = 2.41.
            Assert.Equal(expected ? 1 : 0, found.Count);
        });

    [Fact]
    public void Zones_and_the_view_report_what_comes_and_goes() =>
        Fresh.Run(() =>
        {
            List<string> trace = [];
            var card = Probe
                .On("card", trace)
                .With(new Sprite())
                .Sized(1.5f)
                .Holding(Make.Object(new BoxCollider(1, 1)).Named("box"))
                .At(30, 0);
            var game = Driver.Stage(() => [Box("zone", 0, trace), card]).Step();
            trace.Clear();
            (float X, string Expected)[] moves =
            [
                (14.5f, "card.Visible"),
                (1, "zone.Enter box"),
                (30, "zone.Exit box, card.Invisible"),
                (1, "zone.Enter box, card.Visible"),
            ];
            foreach (var (x, expected) in moves)
            {
                // The box is a child of the card and goes with it. At 14.5 the card is in view but
                // far from the zone, which ends at 1; at 1 the box spans 0.5 to 1.5 and overlaps.
                // When both change in one move, the zone is heard before the view.
                card.At(x, 0);
                game.Step(2);
                trace.Was(expected);
            }
            card.SetActive(false);
            game.Step(2);
            // The card is disabled at once, and still hears afterwards that it has gone out of
            // view.
            trace.Was("card.Disable, zone.Exit box, card.Invisible");
        });

    [Fact]
    public void A_turned_card_shows_only_the_side_that_faces_the_camera() =>
        Fresh.Run(() =>
        {
            Driver.Stage();
            var back = Make.Sprite(Art.White).Tinted(Color.Black).With(new OneSided());
            // The black back is turned away from the white front, so exactly one of them faces the
            // camera unless the card is edge-on at 90 degrees. The angles 80 and 100 lie on either
            // side of that.
            back.Node.LocalRotation = Euler.Turn(0, 180, 0);
            var card = Make.Object("card", Make.Sprite(Art.White).With(new OneSided()), back);
            card.Node.SetParent(null);
            foreach (var (angle, color) in ((float, uint)[])[(80, 0xFFFFFFFF), (100, 0xFF000000)])
            {
                card.Node.LocalRotation = Euler.Turn(0, angle, 0);
                // Four vertices are one sprite, so this also shows that the hidden side is not
                // drawn at all.
                Assert.Equal(
                    [color, color, color, color],
                    GameLoop.Draw().Vertices.ToArray().Select(vertex => vertex.Color)
                );
            }
        });

    [Fact]
    public void Text_wraps_then_shrinks_and_says_when_it_cannot_fit() =>
        Fresh.Run(() =>
        {
            var text = Make.Text("play the card one above or below", 40, Color.White).Sized(400, 200);
            Driver.Stage(() => [Make.Canvas("canvas", 0, text)]);
            // There is height to spare, so the text wraps at its full size of 40. With a height of
            // only 40 it has to shrink, and in a box of 40 x 20 no size that it may take fits.
            Assert.Equal((40, 90), (text.FittedSize, text.Bounds.Height));
            Assert.InRange(text.Sized(400, 40).FittedSize, 15, 30);
            Assert.False(text.Overflows);
            Assert.True(text.Sized(40, 20).Overflows);
        });

    // Centred lines are balanced; lines along an edge stay full, and only their last line takes a word more.
    [Theory]
    [InlineData(
        840,
        "A wild card goes on anything, and anything goes on it.",
        "A wild card goes on anything,|and anything goes on it.",
        "A wild card goes on anything, and anything goes|on it."
    )]
    [InlineData(
        840,
        "Aces and kings are neighbours: each goes on the other.",
        "Aces and kings are neighbours:|each goes on the other.",
        "Aces and kings are neighbours: each goes on|the other."
    )]
    [InlineData(
        840,
        "The longer your run, the more gold each card pays.",
        "The longer your run, the|more gold each card pays.",
        "The longer your run, the more gold each|card pays."
    )]
    [InlineData(
        500,
        "Play the card one above or below.",
        "Play the card one|above or below.",
        "Play the card one above|or below."
    )]
    [InlineData(
        840,
        "Clear the table.\nAces and kings are neighbours: each goes on the other.",
        "Clear the table.|Aces and kings are neighbours:|each goes on the other.",
        "Clear the table.|Aces and kings are neighbours: each goes on|the other."
    )]
    [InlineData(
        840,
        "Play the card one above or below.",
        "Play the card one above or below.",
        "Play the card one above or below."
    )]
    [InlineData(
        700,
        "Play the card one above or below, and then the next.",
        "Play the card one above or|below, and then the next.",
        "Play the card one above or below, and|then the next."
    )]
    // Nothing gives the last word company, so running text keeps its lines full.
    [InlineData(
        420,
        "The videos that give rewards are placeholders, not advertisements.",
        "The videos that|give rewards are|placeholders, not|advertisements.",
        "The videos that give|rewards are|placeholders, not|advertisements."
    )]
    // The long word leaves no room beside it, however the lines are broken.
    [InlineData(
        560,
        "Unbelievablyunbreakablewords go",
        "Unbelievablyunbreakablewords|go",
        "Unbelievablyunbreakablewords|go"
    )]
    public void Wrapped_lines_leave_no_word_alone_where_they_need_not(
        float width,
        string words,
        string centred,
        string flush
    ) =>
        Fresh.Run(() =>
        {
            // Each both as a text that may shrink and as one that may not, as on a page of running text.
            var texts = new[] { (Anchor.Center, 14f), (Anchor.Center, 34), (Anchor.Left, 14), (Anchor.Left, 34) }
                .Select(look =>
                    Make.Text(words, 34, Color.White)
                        .Aligned(look.Item1)
                        .Sized(width, 200)
                        .Set(text => text.MinFontSize = look.Item2)
                )
                .ToList();
            Driver.Stage(() => [Make.Canvas("canvas", 0, texts)]);
            // The bars stand for line breaks. The size must stay 34 even where the text may go
            // down to 14: a lone last word is avoided by breaking elsewhere, not by shrinking.
            Assert.Equal(
                [(34, centred), (34, centred), (34, flush), (34, flush)],
                texts.Select(text => (text.FittedSize, string.Join('|', text.Lines)))
            );
        });

    [Fact]
    public void Every_listener_of_a_zone_hears_and_one_that_was_away_hears_anew() =>
        Fresh.Run(() =>
        {
            List<string> trace = [];
            // Two probes listen on one object. Only the second is checked, as it is the one left
            // out if telling stopped at the first.
            var zone = Box("a", 0, trace).With(new Probe("b", trace), new Sprite());
            var game = Driver.Stage(() => [zone, Make.Object(new BoxCollider(1, 1)).Named("box")]).Step();
            // The end of a frame comes after its zones and view have been reported, so the first
            // step ends with the zone switched off and the second reports that it has gone.
            Routine.After(Wait.EndOfFrame, () => zone.SetActive(false));
            game.Step(2);
            zone.SetActive(true);
            // The box has not moved in the meantime. It must count as entering again, because the
            // zone was away.
            game.Step();
            Assert.Equal(
                ["b.Enter box", "b.Visible", "b.Invisible", "b.Enter box", "b.Visible"],
                trace.Where(hook => hook is "b.Enter box" or "b.Visible" or "b.Invisible")
            );
        });

    [Fact]
    public void The_picture_keeps_up_with_every_change_to_the_tree() =>
        Fresh.Run(() =>
        {
            const int Count = 8;
            var game = Driver.Stage().Step();
            // Each a move, a switch, a new place among its siblings, a new sprite, a destruction, a frame, a picture, a
            // group that fades all below it out or back in, or a clip to nothing that hides all below it or stops.
            var change = Gen.Select(Gen.Int[0, 8], Gen.Int[0, Count - 1], Gen.Int[-1, Count - 1], Gen.Bool);
            // Each sample applies up to 30 random changes to a fresh tree and compares the picture
            // with what a plain walk of the tree says should show. All samples run on one thread,
            // since they share the stage and GameLoop's state.
            change
                .Array[1, 30]
                .Sample(
                    changes =>
                    {
                        var holder = Make.Object("holder");
                        holder.Node.SetParent(null);
                        // Only some draw at first, each in a red of its own; all lie on one another, in tree order.
                        var objects = Enumerable.Range(0, Count).Select(i => Make.Object($"o{i}").Node).ToArray();
                        foreach (var (node, i) in objects.Select((node, i) => (node, i)))
                        {
                            // Objects 0 to 2 hang from the holder, 3 to 5 from object 0, and 6 and
                            // 7 from object 1, so a change near the top reaches others below it.
                            node.SetParent(i < 3 ? holder : objects[i / 3 - 1], keepWorldPose: false);
                            if (i % 2 == 0)
                                Draws(node);
                        }
                        game.Step();
                        // The first picture after a new top-level object walks the tree; the next lines it up.
                        Assert.Equal(Shown(), Drawn());
                        Assert.Equal(Shown(), Drawn());
                        foreach (var (kind, which, other, flag) in changes)
                        {
                            var node = objects[which];
                            // An object is dead from the end of the frame in which it was
                            // destroyed. A change picked for one is skipped whole, even if it was
                            // a frame or a picture.
                            if (!node.IsAlive)
                                continue;
                            var target = other < 0 ? holder.Node : objects[other];
                            switch (kind)
                            {
                                // An object cannot be hung from itself or from anything below it,
                                // as that would close the tree into a ring. Such a change does
                                // nothing.
                                case 0 when target.IsAlive && !target.IsWithin(node):
                                    node.SetParent(target, keepWorldPose: false);
                                    break;
                                case 1:
                                    node.SetActive(flag);
                                    break;
                                case 2:
                                    // The index may be -1 or lie beyond the last sibling, and the
                                    // tree has to cope with both.
                                    node.SiblingIndex = flag ? 0 : other;
                                    break;
                                case 3 when node.Get<Sprite>() is null:
                                    Draws(node);
                                    break;
                                case 4 when flag:
                                    node.DestroyObject();
                                    break;
                                case 5:
                                    game.Step();
                                    break;
                                case 6:
                                    // A picture in mid-run lets later changes meet what this one
                                    // settled, instead of all being taken in together at the end.
                                    Assert.Equal(Shown(), Drawn());
                                    break;
                                case 7 when node.Get<GroupAlpha>() is { } group:
                                    // The alpha is either 0 or 1, so this turns one into the
                                    // other.
                                    group.Alpha = 1 - group.Alpha;
                                    break;
                                case 7:
                                    node.Object.Add(new GroupAlpha { Alpha = 0 });
                                    break;
                                case 8 when node.Get<ClipRect>() is { } clip:
                                    clip.Enabled = !clip.Enabled;
                                    break;
                                case 8:
                                    node.Object.Add(new ClipRect());
                                    break;
                            }
                        }
                        Assert.Equal(Shown(), Drawn());
                        // The step completes the destruction, so that the next sample finds the
                        // stage empty.
                        holder.DestroyObject();
                        game.Step();

                        // The red is the index plus one, so that it is never 0. Object 4 gets
                        // 0x050000, whose red of 5 is turned back into 4 by Drawn.
                        void Draws(Node node) =>
                            node.Object.Add(
                                new Sprite { Picture = Art.White, Color = Color.Hex((Index(node) + 1) << 16) }
                            );
                        int Index(Node node) => Array.IndexOf(objects, node);
                        // The expected picture, worked out anew each time from the tree alone: the
                        // indexes of all that should show, in the order in which the tree is
                        // walked, which is also the order of drawing.
                        int[] Shown() =>
                            [
                                .. holder
                                    .Node.Tree()
                                    .Where(node => node.IsActive && node.IsAlive && node.Get<Sprite>() is not null)
                                    .Where(node => !Hidden(node))
                                    .Select(Index),
                            ];
                        // Goes up from the object itself to the root; one faded group or enabled
                        // clip on the way hides it.
                        static bool Hidden(Node? node) =>
                            node is not null
                            && (
                                node.Get<GroupAlpha>() is { Alpha: 0 }
                                || node.Get<ClipRect>() is { Enabled: true }
                                || Hidden(node.Parent)
                            );
                    },
                    iter: 400,
                    threads: 1
                );

            // Takes four vertices for each sprite and reads the red from the lowest byte of the
            // first, less the one that Draws added.
            int[] Drawn() =>
                [.. GameLoop.Draw().Vertices.ToArray().Chunk(4).Select(quad => (int)(quad[0].Color & 0xFF) - 1)];
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_switch_flipped_below_a_switched_off_object_counts_when_it_comes_back(bool wasOn) =>
        Fresh.Run(() =>
        {
            Driver.Stage();
            var inner = Make.Sprite(Art.White);
            var outer = Make.Object("outer", inner);
            Make.Object("holder", outer).Node.SetParent(null);
            inner.SetActive(wasOn);
            // The first picture after a new top-level object walks the tree; the next lines it up.
            GameLoop.Draw();
            GameLoop.Draw();
            outer.SetActive(false);
            // Nothing below the outer object shows at this point, so the flip changes no picture
            // by itself and could be missed.
            inner.SetActive(!wasOn);
            outer.SetActive(true);
            // An inner sprite that was on is now off and leaves no vertices; one that was off is
            // now on and gives the four of a single sprite.
            Assert.Equal(wasOn ? 0 : 4, GameLoop.Draw().Vertices.Length);
        });
}
