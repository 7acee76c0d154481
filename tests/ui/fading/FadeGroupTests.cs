/*
 * Checks how nested fade groups multiply their opacity into sprites, texts and particles. Groups
 * are put on scene objects, and whatever lies beneath them is faded by the product of the groups
 * that apply. The tests change a group or the hierarchy and then read the opacity that the members
 * ended up with, sometimes after a frame.
 */
using NestedFadeGroup;
using FadeGroup = NestedFadeGroup.NestedFadeGroup;

namespace Cardmeadow.Tests.Ui;

public class FadeGroupTests
{
    [Fact]
    public void Groups_multiply_and_members_follow_whichever_is_nearest_and_enabled() =>
        Fresh.Run(() =>
        {
            var (outer, inner) = (new FadeGroup { alpha = 0.5f }, new FadeGroup { alpha = 0.5f });
            Sprite own = null!;
            Text deep = null!;
            var game = Driver.Stage(() =>
                [
                    Make.Object(outer)
                        .Holding(
                            (own = Make.Sprite("cards/back"))
                                .With(inner)
                                .Holding(Make.Object("Between", deep = Make.Text("7", 30, Color.White)))
                        ),
                ]
            );
            // The sprite sits on the same object as the inner group and the text two levels below
            // it, yet both must show the same opacity.
            void Expect(float alpha) => Assert.Equal((alpha, alpha), (own.Alpha, deep.Alpha));

            // 0.5 * 0.5 = 0.25. Excluding the inner group takes one factor away, and disabling it
            // leaves the outer 0.8 alone until it comes back with 0.8 * 0.5 = 0.4.
            Expect(0.25f);
            inner.Exclude = true;
            Expect(0.5f);
            inner.Exclude = false;
            outer.AlphaSelf = 0.8f;
            inner.Enabled = false;
            Expect(0.8f);
            inner.Enabled = true;
            Expect(0.4f);

            // As a card is when it goes into the pool and comes out again.
            outer.SetActive(false);
            outer.AlphaSelf = 1;
            outer.SetActive(true);
            Expect(0.5f);

            // Writes the field and not AlphaSelf, so the change is expected after the next step.
            inner.alpha = 0.25f;
            game.Step();
            Expect(0.25f);
            // A value written straight to a member lasts only until the group's next update.
            deep.Alpha = 0.9f;
            game.Step();
            Expect(0.25f);
            // Detaching the parent takes the text out of both groups, and it goes back to its own
            // full opacity.
            deep.Node.Parent!.SetParent(null);
            Assert.Equal(1, deep.Alpha);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_graphic_that_joins_later_keeps_its_own_opacity(bool active) =>
        Fresh.Run(() =>
        {
            Driver.Stage();
            var group = SceneObject.Create("Card").Add(new FadeGroup { alpha = 0.5f });
            var sprite = Make.Sprite("cards/back").Tinted(new(1, 0, 0, 0.3f));
            sprite.SetActive(active);

            // Joining must also give the sprite its bridge component, which is fetched below
            // without having been added here. The inactive case makes sure that nothing is lost
            // when the sprite is switched on after it joined.
            group.Holding(sprite);
            sprite.SetActive(true);

            // Own opacity times group: 0.3 * 0.5 = 0.15, and later 0.8 * 0.5 = 0.4 for the colour
            // set through the bridge.
            Assert.Equal(new Color(1, 0, 0, 0.15f), sprite.Color);
            var bridge = sprite.Get<NestedFadeGroupSpriteRenderer>()!;
            bridge.Color = new(0, 1, 0, 0.8f);
            Assert.Equal((new Color(0, 1, 0, 0.4f), new Color(0, 1, 0)), (sprite.Color, bridge.BaseColor));
        });

    [Fact]
    public void Particles_fade_up_to_a_thousand_and_a_retarget_reaches_outside_the_group() =>
        Fresh.Run(() =>
        {
            Driver.Stage();
            // One system at the limit and one just above it. The second keeps an opacity of 1 and
            // causes the logged error.
            var (few, many) = (new Particles { Rate = 1000 }, new Particles { Rate = 1001 });
            var elsewhere = SceneObject.Create("Elsewhere").Add<FadeGroup>();
            var group = SceneObject
                .Create("Group")
                .Holding(
                    Make.Object(few),
                    Make.Object(many),
                    Make.Object(new NestedFadeGroupRetarget { Target = elsewhere })
                )
                .Add<FadeGroup>();

            group.AlphaSelf = 0.5f;

            Assert.Equal((0.5f, 1, 0.5f), (few.Alpha, many.Alpha, elsewhere.AlphaTotal));
            Assert.Equal(["Max particle amount 1001 is too high! ParticleSystem will not be faded."], Logged.Errors);
        });
}
