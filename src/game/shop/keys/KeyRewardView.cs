namespace Duskmere.KeyRewardScene.UI;

/// <summary>The root of the scene where keys open chests.</summary>
public sealed class KeyRewardView : Component
{
    /// <summary>Whether a costume prize may lead straight into the equipment shop.</summary>
    public static bool AccessibleShop { get; set; }

    /// <summary>Called on closing, with whether a prize is waiting in the shop.</summary>
    public static Action<bool>? OnHideAction { get; set; }
}
