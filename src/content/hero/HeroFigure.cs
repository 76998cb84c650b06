using Duskmere.Assassin.PlayerInfo;

namespace Duskmere.Content;

/// <summary>The hero for screens and cutscenes. He is about 1.5 tall, and unarmed until his <c>Init</c> dresses him.</summary>
internal static class HeroFigure
{
    /// <summary>Stands on the origin and faces +z. Skins and weapons take the layer of its model root.</summary>
    public static PlayerStatue Create(int layer = GameLayers.Default)
    {
        var skin = HeroSkin.From(Costumes.Starter);
        skin.Animator.Controller = HeroStyle.Unarmed.LobbyController;
        var statue = new PlayerStatue { _skin = skin, _modelRoot = new("ModelRoot", skin.Entity) };
        foreach (var part in new Entity("PlayerStatue", statue, statue._modelRoot).SelfAndDescendants())
            part.Layer = layer;
        return statue;
    }

    /// <summary>A widget that shows the figure from the front, with room for a raised weapon; it needs no camera.</summary>
    public static Entity InPanel(PlayerStatue statue, float width, float height)
    {
        statue.Entity.LocalEuler = new(0, 195, 0);
        var view = new ModelView
        {
            Focus = Vector3.Up * 0.9f,
            ViewHeight = 2.3f,
            Pitch = 10,
            Atmosphere = Lighting.Studio,
        };
        return UiKit.Box("Hero", width, height).With(view, statue.Entity);
    }
}
