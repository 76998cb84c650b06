namespace Duskmere.Lobby;

/// <summary>The root of a chapter's diorama: where the hero and the two 3D buttons stand, and what looks at them.</summary>
public sealed class LobbyBackgroundModel : Component
{
    internal Entity _playerAlign = null!;
    internal Entity _piggyAlign = null!;
    internal Entity _joypadAlign = null!;
    internal Camera _modelCamera = null!;

    public Entity PlayerAlign => _playerAlign;
    public Entity PiggyAlign => _piggyAlign;
    public Entity JoypadAlign => _joypadAlign;
    public Camera ModelCamera => _modelCamera;
}
