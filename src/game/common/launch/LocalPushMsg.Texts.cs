/*
 * Holds the reminder texts in English and Korean. RegistMobileNotifications takes one table by the
 * system's language, shuffles its indexes and pairs them with the fire times, so the order of rows
 * has no effect and no row is used twice in one call. There are 15 fire times and 20 rows, so five
 * rows are left out each time.
 */
namespace Duskmere.Common;

public static partial class LocalPushMsg
{
    /// <summary>
    /// Keep at least 15 rows: the pairing stops at the shorter side, so with 12 rows the last three
    /// reminders would not be registered. An empty Body is passed on as an empty msg.
    /// </summary>
    private static readonly (string Title, string Body)[] MSG_EN =
    [
        ("They're coming from all over the place!!", "😱😱😱"),
        ("Run! Zombies are coming!", "🧟♂️🧟♂️🧟♂️"),
        ("What's that? Oh, my God!!! Zombies!", "🧟♀️🧟♀️🧟♀️"),
        ("Shall we Play Duskmere on Ferrow tonight??😘", ""),
        ("Pull out the sword! Kill the Zombies!", "⚔️⚔️⚔️"),
        ("Please Help Me!😖 Zombies are coming!🧟", ""),
        ("OMG! I got bitten by a Zombie!😱 Help me! Grr..🧟", ""),
        ("Get ready! Zombies are coming!🗡🗡🗡", ""),
        ("The bodies are moving! Run!", "😱😱😱"),
        ("The king is weird! He's eating people!🍽", ""),
        ("Zombies wake up at night🌙, Watch Out!", ""),
        ("Don't bleed!🩸🩸 The smell of blood brings them back!", ""),
        ("Defeat zombies🧟♂️ and become a hero who saved the country!", ""),
        ("Kill the zombies⚔️ and get the reward!🏆", ""),
        ("I just can't clear it.😥Can you show me how??😉", ""),
        ("Time to kill the zombies!🕘 Let's go!⚔️", ""),
        ("Play Ferrow Duskmere for free!🤑🎬 Hurry Up!", ""),
        ("Who kills the most Zombies??🧟♂️🤔", "Can you be the number one?🥇 Try it!💪"),
        ("Only 10% can clear this game.🎮", "Think you're one of them?🤔 Let's give it a try!😛"),
        ("The zombie🧟♂️ who was the king👑 is actually my father..😢😢", ""),
    ];

    /// <summary>
    /// Indexes are drawn from the chosen table's own length, so this one need not match MSG_EN row
    /// by row or in length, nor split title and body at the same place.
    /// </summary>
    private static readonly (string Title, string Body)[] MSG_KR =
    [
        ("좀비들이 사방에서 몰려들고 있어!! 😱😱😱", ""),
        ("도망쳐! 좀비들이 오고 있어! 🧟♂️🧟♂️🧟♂️", ""),
        ("저게 뭐지? 이런, 세상에!!! 좀비들이야!! 🧟♀️🧟♀️🧟♀️", ""),
        ("오늘 밤 Ferrow Duskmere 한 판 할래?😘", ""),
        ("검을 뽑아라! 좀비들을 베어 죽여라! ⚔️⚔️⚔️", ""),
        ("제발 도와주시오!😖 좀비들이 몰려오고 있소!🧟", ""),
        ("세상에! 나..나 좀비한테 물렸어!😱 도,도와줘!", "그르르..🧟"),
        ("전열을 가다듬어라! 좀비들이 오고 있다! 🗡🗡🗡", ""),
        ("시체가 살아서 움직여! 도망쳐! 😱😱😱", ""),
        ("왕이 이상하십니다! 사람을 먹고 있어요!🍽", ""),
        ("좀비들은 밤에 움직여 🌙, 조심하도록 해!", ""),
        ("피를 흘려선 안돼!🩸🩸 피냄새를 맡고 그들이 몰려들거야!", ""),
        ("좀비들을 처치해주시오🧟♂️ 그리하면 이 나라의 영웅이 될 것이오!", ""),
        ("좀비를 죽여!⚔️ 그리고 보상을 받아!🏆", ""),
        ("나 진짜 클리어 못하겠어.😥어떻게 클리어하는지 보여줄래??😉", ""),
        ("좀비들을 죽일 시간이다!🕘 가자!⚔️", ""),
        ("Ferrow Duskmere 게임을 무료로 플레이하세요!🤑🎬", ""),
        ("누가 가장 많은 좀비를 잡을 수 있을까??🧟♂️🤔", "너 1등 할 수 있어?🥇 도전해봐!💪"),
        ("오직 상위 10%만이 이 게임을 클리어할 수 있습니다!🎮", "당신의 게임 실력은 어떠신가요?🤔 도전해보세요!😛"),
        ("한 때 이 나라의 왕이었던 저 좀비는👑 사실 나의 아버지라네..😢😢", ""),
    ];
}
