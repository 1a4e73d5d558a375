using Jex;

namespace ZKUI.VTuberSelect;

/// <summary>The cast, one to a row, and an empty seat for whoever joins next.</summary>
public sealed partial class VTuberList : Component
{
    private const int CastSize = 8;

    private readonly ScrollView _scrollview;
    private readonly Table _table;
    private readonly Label _label_title;
    private Action<int>? _callback_selected_vtuber;

    public void init_list_item()
    {
        _label_title.Text = GameText(ZKTextId.VTUBER_SELECT);
        for (var id = 1; id <= CastSize; id++)
            AddRow(id, id);
        AddRow(CastSize + 1, VTuberSelectListItem.Placeholder);

        // It only leaves some room under the last row that shows.
        AddRow(CastSize + 2, CastSize + 1).set_visible(false);
    }

    public void on_selected_vtuber(int vtuber_id) => _callback_selected_vtuber?.Invoke(vtuber_id);

    protected override void OnCreate()
    {
        var request = SceneMgr.instance.get_subscene_load_info(JexGlobal.SCENE_NAME_VTUBER_LIST);
        _callback_selected_vtuber = (request?.data as VTuberListLoadInfo.Param)?.callback_selected_vtuber;
    }

    protected override void OnFirstFrame() => init_list_item();

    private VTuberSelectListItem AddRow(int number, int vtuber) =>
        VTuberSelectListItem.create(number, vtuber, _scrollview, _table.Node, on_selected_vtuber);
}
