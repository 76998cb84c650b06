namespace Duskmere.Assassin.Cinematic;

/// <summary>What an item does. The hundreds name its kind, and an item ignores the actions of other kinds.</summary>
public enum EActionType
{
    Unknown = -1,

    Camera_MoveToPosition = 101,
    Camera_MoveToTarget,
    Camera_Shake,

    Light_AllPower = 201,
    Light_SinglePower,

    Object_MoveToPosition = 301,
    Object_MoveToTarget,
    Object_PlayAnimation,
    Object_PlayEffect,
    Object_SetVisible,

    Character_MoveToPosition = 401,
    Character_MoveToTarget,
    Character_PlayAnimation,
    Character_PlayEffect,
    Character_SetVisible,

    Message_Show = 501,

    Emotion_QuestionMark = 601,
    Emotion_ExclamationMark,

    Actor_MoveToPosition = 701,
    Actor_MoveToTarget,
    Actor_PlayAnimation,
    Actor_PlayEffect,
    Actor_SetVisible,
}
