using Duskmere.Assassin;

namespace Duskmere.Harness;

// Does what a tutorial asks for, by pointer.
public sealed partial class Driver
{
    public static bool TutorialAsks => Hero.TutorialMoveChance || Hero.TutorialTargetEnemy is not null;

    private static bool IsInTutorial => GameManager.State == GameState.Playing && GameManager.PlayLevel!.HasTutorial;

    /// <summary>False when the tutorial ends instead, or there is none.</summary>
    public bool WaitForTutorialOffer()
    {
        WaitUntil(() => TutorialAsks || !IsInTutorial, description: "the tutorial's next offer");
        return IsInTutorial;
    }

    /// <summary>Taps where the hand points, or drags through the enemies that it passes over.</summary>
    public void TakeTutorialOffer()
    {
        if (Hero.TutorialTargetEnemy is { Count: > 1 } targets)
        {
            Press(OnScreen(Hero.Entity));
            targets.ForEach(target => MoveTo(OnScreen(target.Entity), 0.5f));
            Release();
        }
        else
        {
            Click(OnScreen(GameManager.PlayLevel!.Tutorial!._hand.Entity));
        }
        WaitUntil(() => !TutorialAsks, 3, "the hero to accept what the tutorial asked for");

        static Vector2 OnScreen(Entity entity) => Camera.Main!.WorldToScreen(entity.Position).XY();
    }

    /// <summary>Plays the stage's tutorial, if it has one, to its end.</summary>
    public void FollowTutorial()
    {
        while (WaitForTutorialOffer())
            TakeTutorialOffer();
    }
}
