using Duskmere.Assassin;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Content;

namespace Duskmere.Tests.Content;

public class RevealTests
{
    /// <summary>Nearer edge on than this, a blade is a sliver and a bow a stick.</summary>
    private const float LeastAngle = 15;

    // The stand turns the weapon right round about the vertical, under a camera that looks down at it. Every weapon is
    // modelled flat along x.
    [Fact]
    public void EveryWeaponOnTheUnlockStandShowsItsFlatSideAllTheWayRound() =>
        Sandbox.Run(() =>
        {
            Driver.StartGame();
            var camera = ItemUnlockScene.Stand(out var root).GetAllBelow<ModelView>().Single();
            var view = Quaternion.Euler(camera.Pitch, 0, 0) * Vector3.UnitZ;
            Assert.All(
                WeaponManager.GetWeaponAll(),
                def =>
                {
                    var weapon = Resources.Load<PlayerWeapon>(def.PrefabPath)!.Clone(root);
                    weapon.ApplyItemUnlockTransform();
                    var flatSide = Enumerable
                        .Range(0, 72)
                        .Select(step => Quaternion.Euler(0, step * 5, 0) * weapon.Entity.LocalRotation * Vector3.UnitX)
                        .Min(normal => MathF.Asin(MathF.Abs(Vector3.Dot(normal, view))) * Maths.RadToDeg);
                    Assert.True(flatSide >= LeastAngle, $"{def.Name} is turned {flatSide:0} degrees from edge on");
                }
            );
        });
}
