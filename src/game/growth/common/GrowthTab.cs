using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>A tab of the lobby that shows one of its panels at a time, and steps back through them.</summary>
/// <param name="none">The value that stands for no panel.</param>
public abstract class GrowthTab<TPanel>(TPanel none) : Component where TPanel : struct, Enum
{
    private readonly TPanel _none = none;
    private TPanel _previous_item_id = none, _current_item_id = none;
    private Lobby? _lobby;

    public TPanel current_item_type => _current_item_id;

    /// <summary>What the open panel is about: a dress, a bat, a training or a pitch.</summary>
    protected int _sub_info { get; private set; }

    protected Lobby Lobby => _lobby ?? throw new InvalidOperationException($"{this} has not been set up.");

    public void init(int selected_vtuber_id, Lobby lobby)
    {
        (_lobby, _current_item_id) = (lobby, _none);
        InitPanels(selected_vtuber_id);
    }

    /// <summary>Asking for the open panel shows it afresh.</summary>
    public void set_panel(TPanel item_type, int sub_info)
    {
        (_previous_item_id, _current_item_id, _sub_info) = (_current_item_id, item_type, sub_info);
        remove_sub_scene(_previous_item_id);
        add_sub_scene(_current_item_id);
    }

    /// <summary>Runs each time the tab comes into view.</summary>
    public abstract void update_panel();

    public void on_back_btn()
    {
        PlayEffect(EffectSoundClip.Btn_5);
        set_panel(BackFrom(_current_item_id), _sub_info);
    }

    /// <summary>Sets every panel up and hides it.</summary>
    protected abstract void InitPanels(int vtuber);

    /// <summary>Where the back button leads. A panel without a way back answers itself.</summary>
    protected abstract TPanel BackFrom(TPanel panel);

    protected abstract void remove_sub_scene(TPanel panel);

    protected abstract void add_sub_scene(TPanel panel);
}
