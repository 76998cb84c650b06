/*
 * Drives cloned hero skins through their animator and checks what the game relies on: the events
 * that attacks send, the poses of death and revival, and the layout of each costume's model. The
 * first two tests step the engine by hand, while the last instantiates the costumes through the
 * skin settings and only inspects them.
 */
using Duskmere.Assassin;
using Duskmere.Common;
using Duskmere.Content;

namespace Duskmere.Tests.Content;

public class HeroLookTests
{
    /// <summary>
    /// The long frame covers an attack in three steps, 0.3, 0.6 and 0.9 seconds, so events that
    /// fall between frames must still be sent.
    /// </summary>
    [Theory]
    [InlineData(1f / 60)]
    [InlineData(0.3f)]
    public void EveryAttackSendsItsBlowAndItsFinishWhileTheHeroStartsAndStops(float frameTime) =>
        Driver.OnEngine(driver =>
        {
            var skin = HeroSkin.From(Costumes.Starter).Clone();
            List<ECharacterAnimEventType> heard = [];
            skin.AnimationReceiver.AddListener(heard.Add);
            foreach (var style in Enum.GetValues<WeaponType>().Select(HeroStyle.Of))
            {
                skin.Animator.Controller = style.Controller;
                for (var index = 0; index < style.Strikes.Length; index++)
                {
                    // Each strike is judged alone, so events left from the one before are dropped
                    // first.
                    heard.Clear();
                    skin.Animator.SetTrigger("Attack");
                    skin.Animator.SetInt("AttackIndex", index);
                    for (var frame = 1; frame * frameTime < 1; frame++)
                    {
                        // Move flips on each frame, which would expose an attack that is cut short
                        // by walking or standing still.
                        skin.Animator.SetBool("Move", frame % 2 == 1);
                        driver.Step(1, frameTime);
                    }

                    // Adding the index relies on the attack events being consecutive in the enum:
                    // strike 0 expects Player_Attack_01, strike 1 the value after it.
                    var blow = ECharacterAnimEventType.Player_Attack_01 + index;
                    // The blow must come once, then the finish once, with nothing else heard.
                    Assert.Equal([blow, ECharacterAnimEventType.Player_Attack_Finish], heard);
                }
            }
        });

    [Fact]
    public void AHeroKilledAsHeAttacksLiesUntilHeIsRevived() =>
        Driver.OnEngine(driver =>
        {
            var skin = HeroSkin.From(Costumes.Starter).Clone();

            // Both triggers are set before any time passes, so death has to win over an attack
            // that is just starting.
            skin.Animator.SetTrigger("Attack");
            skin.Animator.SetTrigger("Die");
            driver.Play(3);
            // A head no more than half a unit up means that he is lying down; after the revival it
            // must rise above 1.1.
            Assert.InRange(skin.HeadPoint.Position.Y, 0, 0.5f);

            skin.Animator.SetTrigger("Revive");
            driver.WaitUntil(() => skin.Animator.StateName == "Idle" && skin.HeadPoint.Position.Y > 1.1f);
        });

    [Fact]
    public void EveryCostumeHasAFaceToInfectAndTheLayoutThatTheRunnerReads() =>
        Sandbox.Run(() =>
        {
            Driver.StartWithContent();
            foreach (var type in Costumes.All.Keys)
            {
                var skin = UserCharacterSkinSettings.Instance!.Instantiate(type, null)!;
                // The checks below go by position: the first child carries the animator, its own
                // first child a renderer, and its second child the camera pivot. Reordering a
                // model's children breaks them.
                var model = skin.Entity.Children[0];

                Assert.Contains("Player_colormap_face", skin.GetFirstRenderMaterials()![0].Name);
                Assert.All(skin._skinnedRenderList, renderer => Assert.NotEmpty(renderer.Mesh.Triangles));
                Assert.Same(skin.Animator, model.Get<Animator>());
                Assert.NotNull(model.Children[0].Get<Renderer>());
                Assert.Equal(Bones.CameraPivot, model.Children[1].Name);
            }
        });
}
