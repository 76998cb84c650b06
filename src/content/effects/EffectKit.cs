using Duskmere.Assassin;
using Duskmere.Assassin.Fx;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

/// <summary>What scenes and characters need in order to show effects.</summary>
internal static class EffectKit
{
    private const float BubbleSize = 92;

    /// <summary>In the order of <see cref="Emotion.EmotionType"/>.</summary>
    private static readonly Sprite[] Emotes =
    [
        Icons.EmoteQuestion,
        Icons.EmoteExclamation,
        Icons.EmoteSpaceOut,
        Icons.EmoteScream,
        Icons.EmoteScary,
        Icons.EmoteHappy,
        Icons.EmoteSmile,
        Icons.EmoteSurprised,
        Icons.EmoteBlindToMoney,
        Icons.EmoteWeep,
        Icons.EmoteEmbarrassment,
        Icons.EmoteFear,
    ];

    /// <summary>A scene's pool. It brings the jewel piles along, since a drop that finds no pile is lost.</summary>
    public static FxPool Pool()
    {
        var piles = EffectPack.ListOf(FxType.Pile_of_Jewels);
        return new Entity(nameof(FxPool), piles.Entity).Add(new FxPool { _allList = [piles] });
    }

    /// <summary>Keep it apart from the character that it beams, whom it scales to nothing.</summary>
    public static CharacterTeleporter Teleporter()
    {
        var teleporter = new CharacterTeleporter
        {
            _fxAppear = Particles.OnDemand("Appear", Effects.Beam(Palette.Path)),
            _fxDisappear = Particles.OnDemand("Disappear", Effects.Beam(Palette.Wisp)),
            _timeLength = 0.55f,
            _appearCurve = Curve.Through((0, 0), (0.2f, 0), (0.7f, 1.15f), (1, 1)),
            _disappearCurve = Curve.Through((0, 1), (0.3f, 1.15f), (0.85f, 0), (1, 0)),
        };
        return new Entity("Teleporter", teleporter._fxAppear.Entity, teleporter._fxDisappear.Entity).Add(teleporter);
    }

    /// <summary>Adds an emote bubble to a character that already has its entity.</summary>
    /// <param name="height">Of the top of the head; the bubble leaves room for a health gauge above that.</param>
    public static T GiveBubble<T>(this T character, float height = 1.4f)
        where T : Character
    {
        character._emotion = Bubble(character.Entity, height);
        character.Entity.With(character._emotion.Entity);
        return character;
    }

    public static Emotion Bubble(Entity followed, float height = 1.4f)
    {
        var icon = Icon(Emotes[0], BubbleSize).Tinted(Color.Clear).On(Align.Center, 0, BubbleSize * 0.85f);
        var bubble = new Emotion
        {
            _targetTransform = followed,
            _targetOffset = Vector3.Up * height,
            _icon = icon,
            _contents = new("Contents", WorldCanvas("Canvas", BubbleSize, BubbleSize, icon)),
            _animTime = 1.5f,
            _scaleCurve = Curve.Through(
                (0, 0),
                (0.1f, 1.2f),
                (0.2f, 1),
                (0.5f, 1.15f),
                (0.6f, 1),
                (0.9f, 1),
                (1, 0.6f)
            ),
            _alphaCurve = Curve.Lines((0.88f, 1), (1, 0)),
            _emotionInfos = [.. Emotes.Select(sprite => new Emotion.EmotionInfo(sprite))],
        };
        return new Entity(nameof(Emotion), bubble._contents).Add(bubble);
    }
}
