using Duskmere.Lobby;

namespace Duskmere.Content;

/// <summary>
/// A chapter's place as the lobby and the map show it. All share one camera, which looks along +z at the hero, who
/// stands on the origin. It sees 1.75 units to either side of him, 4 at z = 10 and 15 at z = 60; the ground is in view
/// from z = -4, and the horizon is a third of the way down the screen.
/// </summary>
/// <param name="Scenery">Leave the ground clear within 1.7 units of the origin, for the hero and the two toys.</param>
internal sealed record LobbyDiorama(Sky Sky, Atmosphere Atmosphere, Fog Fog, Func<IEnumerable<Entity>> Scenery)
{
    private const float FieldOfView = 44;

    private static readonly Vector3 Eye = new(0, 2.1f, -7.6f);

    public LobbyBackgroundModel Template()
    {
        var model = new LobbyBackgroundModel
        {
            _modelCamera = NewCamera(FieldOfView),
            _playerAlign = new("PlayerAlign") { LocalEuler = new(0, 192, 0) },
            _piggyAlign = new("PiggyAlign") { LocalPosition = new(-1.2f, 0, 0.1f) },
            _joypadAlign = new("JoypadAlign") { LocalPosition = new(1.2f, 0, 0.1f) },
        };
        var camera = new Entity("Camera", model._modelCamera, new SoundListener())
        {
            LocalPosition = Eye,
            LocalEuler = new(7.3f, 0, 0),
        };
        return new Entity(
            "Diorama",
            [camera, model._playerAlign, model._piggyAlign, model._joypadAlign, .. Scenery()]
        ).Add(model);
    }

    /// <summary>A main camera in the place's sky, light and haze.</summary>
    public Camera NewCamera(float fieldOfView) =>
        new()
        {
            IsMain = true,
            FieldOfView = fieldOfView,
            Sky = Sky,
            Atmosphere = Atmosphere,
            Fog = Fog,
        };

    /// <summary>A still of the scenery, in landscape.</summary>
    public Sprite Postcard(Vector2 size) => new Still(this, size);

    private sealed class Still : RenderedSprite
    {
        private readonly LobbyDiorama _diorama;

        public Still(LobbyDiorama diorama, Vector2 size) => (_diorama, Size) = (diorama, size);

        public override bool IsStill => true;

        public override bool Fill(DrawList list)
        {
            var view = new Viewpoint(Eye + Vector3.Forward * 2, Quaternion.Identity, Size.X / Size.Y, 0.3f, 300, 24);
            var light = _diorama.Atmosphere with { ShadowDistance = 0 };
            list.Fill(new("Scenery", _diorama.Scenery()), Matrix4x4.Identity, view, light, _diorama.Fog, _diorama.Sky);
            return true;
        }
    }
}
