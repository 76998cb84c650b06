namespace Duskmere.Common.SceneControl;

/// <summary>A member's name is the name of its scene.</summary>
public enum ESceneType
{
    None = -1,
    MainLobby = 0,
    Talent = 1,
    EquipShop = 2,
    MINIGAME = 3,
    PopupOption = 4,
    ToAssassin = 5,
    Assassin = 6,
    KeyReward = 7,
    SpecialTalent = 8,
    Upgrade = 9,
    ItemUnlock = 10,
    MinigameLobby = 11,
    HitAndRun = 12,
    LevelUpPKG = 13,
    Shop = 14,
    RecommendPopUp = 15,
}
