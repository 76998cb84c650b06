using Duskmere.Assassin;
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;
using Duskmere.Common.SceneControl;
using Duskmere.Lobby;
using Orvane.Statics;

namespace Duskmere.Tests.Content;

public class RevealTests
{
    /// <summary>Nearer edge on than this, a blade is a sliver and a bow a stick.</summary>
    private const float LeastAngle = 15;

    /// <summary>Looked down on from higher than this, in degrees, a figure is squat and its face turned down.</summary>
    private const float HighestLookAtAFigure = 15;

    // The stand turns the weapon right round about the vertical, under the camera with which the unlock screen looks at
    // a weapon. Every weapon is modelled flat along x.
    [Fact]
    public void EveryWeaponOnTheUnlockStandShowsItsFlatSideAllTheWayRound() =>
        Driver.OnGame(d =>
        {
            var screen = Unlocking(d, DataBase.Get<Weapon>(209)!);
            var view = Quaternion.Euler(screen._modelView.Pitch, 0, 0) * Vector3.UnitZ;
            Assert.All(
                WeaponManager.GetWeaponAll(),
                def =>
                {
                    var weapon = Resources.Load<PlayerWeapon>(def.PrefabPath)!.Clone(screen._modelRoot);
                    weapon.ApplyItemUnlockTransform();
                    var flatSide = Enumerable
                        .Range(0, 72)
                        .Select(step => Quaternion.Euler(0, step * 5, 0) * weapon.Entity.LocalRotation * Vector3.UnitX)
                        .Min(normal => MathF.Asin(MathF.Abs(Vector3.Dot(normal, view))) * Maths.RadToDeg);
                    Assert.True(flatSide >= LeastAngle, $"{def.Name} is turned {flatSide:0} degrees from edge on");
                }
            );
        });

    // The offer after a level shows its item on the same stand as the unlock screen, and a weapon lies back on it.
    [Fact]
    public void BothScreensOnTheStandLookAtACostumeFromNearItsEyesAndAtAWeaponAsTheUnlockScreenDoes() =>
        Driver.OnGame(d =>
        {
            Assert.InRange(Unlocking(d, DataBase.Get<Costume>(1)!)._modelView.Pitch, 0, HighestLookAtAFigure);
            Assert.InRange(
                Offering(d, RecommendItem.EUnlockGrade.Onlevel14, EItemType.Costume),
                0,
                HighestLookAtAFigure
            );
            var weapon = Unlocking(d, DataBase.Get<Weapon>(209)!)._modelView.Pitch;
            Assert.Equal(weapon, Offering(d, RecommendItem.EUnlockGrade.Onlevel9, EItemType.Weapon));
        });

    private static ItemUnlockView Unlocking(Driver d, IItem item)
    {
        ItemUnlockView.OpenParam.ItemInterface = item;
        d.GoTo(ESceneType.ItemUnlock);
        var screen = d.WaitFor<ItemUnlockView>();
        d.WaitUntil(() => screen._modelRoot.Children.Count > 0, description: "the item on the stand");
        return screen;
    }

    /// <summary>How far the offer's camera looks down at the grade's item, which must be of the kind given.</summary>
    private static float Offering(Driver d, RecommendItem.EUnlockGrade grade, EItemType kind)
    {
        RecommendItemView.OpenParam.Grade = grade;
        d.GoTo(ESceneType.RecommendPopUp);
        var offer = d.WaitFor<RecommendItemView>();
        d.WaitUntil(() => offer._modelRoot.Children.Count > 0, description: "the item on the stand");
        var shown = offer._modelRoot.Children.Single();
        Assert.Equal(kind == EItemType.Costume, shown.Get<UserCharacterSkin>() is not null);
        return offer._modelView.Pitch;
    }
}
