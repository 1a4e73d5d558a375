/*
 * Builds the page once and fills the readonly fields that the other parts of the class use.
 * Buttons that depend on the streamer start hidden, because her id is known only from the first
 * frame on; int_topbar and init_link_btn reveal those that apply.
 */
namespace ZKUI.Profile;

public sealed partial class Profile
{
    public Profile()
    {
        _stage = new ProfileStage();
        var links = Column(10,
            _btn_youtube = Link(Icons.Video, ProfileText.Videos).Named("videos"),
            _btn_twitter = Link(Icons.Chat, ProfileText.Posts).Named("posts"),
            _btn_17live = Link(Icons.Tv, ProfileText.Streams).Named("streams"));
        _btn_vtuber_create = MainButton(EdgedIcon(Icons.Star, 54), _label_btn_create = Caption(size: 36))
            .Rimmed().Wide(400).Named("debut").Hidden();

        // The camera's node goes beside the page, as it stands in the world, and under the same
        // root. The tab icons follow the order of TabNames.
        AttachTo(new Node("profile").With(_stage.CameraNode).With(Page(ScreenLayer.SubScene,
            _stage.At(Anchor.TopEdge),
            Painted(new ListSheet()).High(ProfilePanel.SheetHeight).At(Anchor.BottomEdge),
            links.At(Anchor.TopRight, 14, 112),
            Stack(_btn_vtuber_create).At(Anchor.Bottom, y: ProfilePanel.SheetHeight - 10)
                .Idling(node => node.Pulsing(0.025f)),
            _topbar = new Profile_Topbar().At(Anchor.TopEdge),
            _tab_bar = new UiTabBar([Icons.Profile, Icons.Power, Icons.Fireball, Icons.Cup]).At(Anchor.BottomEdge))));
    }

    /// <summary>
    /// Hidden until init_link_btn finds a text id for it.
    /// </summary>
    private static Button Link(Painting icon, int name) => Pressable(Column(-8,
            Stack(Icon(icon, 56).At(Anchor.Centre)).Sized(76).Aligned(Align.Centre)
                .On(new Rounded(Colour.White) { Border = Palette.Lilac, BorderWidth = 3 }),
            Caption(GameText(name), 20)).Wide(96))
        .Hidden();
}
