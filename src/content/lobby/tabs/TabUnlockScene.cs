/*
 * Builds the popup that announces an unlocked tab and registers it under the view's scene name;
 * the view receives its labels, pictures and button as fields during the layout.
 */
using Duskmere.Lobby;
using static Duskmere.Content.UiKit;

namespace Duskmere.Content;

internal sealed class TabUnlockScene : IContentPack
{
    private const float IconSize = 280;

    public void Register() => Scenes.Register(TabUnlockView.SceneName, () => [Announcement().Entity]);

    /// <summary>
    /// The three tab pictures fill the same square, so the view has to leave just one visible. Rays
    /// and picture share the offset of 110, which keeps the rays centred behind the picture; move
    /// both together.
    /// </summary>
    private static TabUnlockView Announcement() =>
        Popup<TabUnlockView>(view =>
            [
                Rays(680).On(Align.Center, 0, 110),
                Ribbon(view.TMP_RibbonCaption = Text("", Theme.TextHeading)).On(Align.Center, 0, 400).PoppingIn(0.1f),
                Box(
                        "Picture",
                        IconSize,
                        IconSize,
                        view.IMG_EquipIcon = Icon(Icons.TabEquipment, IconSize).Bobbing(),
                        view.IMG_Upgrade = Icon(Icons.TabUpgrade, IconSize).Bobbing(),
                        view.IMG_TalentIcon = Icon(Icons.TabTalent, IconSize).Bobbing()
                    )
                    .On(Align.Center, 0, 110)
                    .PoppingIn(0.25f),
                view.TMP_TITLE = Text("", Theme.TextHuge).Tinted(Theme.Gold).On(Align.Center, 0, -130),
                view.TMP_DESC = Text().Wrapped(600).On(Align.Center, 0, -220),
                view.BTN_Move = Button
                    .Primary(view.TMP_ClaimCaption = ButtonText())
                    .Wide(360)
                    .On(Align.Center, 0, -380),
            ]
        );
}
