namespace ZKUI;

/// <summary>The column of the chat. Each line comes in from below and pushes the others up. Rows are reused.</summary>
public sealed class ChattingView : Component
{
    public const int LIST_MAX_COUNT = 10;
    public const int LIMIT_VISIBLE_LIST_ITEM_COUNT = 7;
    public const int LIST_ITEM_PADDING_HEIGHT = 10;
    public const int ANI_FRAME_COUNT = 10;

    /// <summary>A leaving row fades over this distance below the top, so that the clip never cuts it.</summary>
    private const float FadeHeight = 24;

    private readonly ScrollView _scrollview;
    private readonly Widget _container;
    private readonly Queue<MSGListItem> _invisible_list_item_msg = [], _visible_list_item_msg = [];
    private readonly Queue<MSGInfo> _list_msg_info = [];
    private Routine? _scrolling;
    private MSGListItem? _arriving;
    private int _framesRisen;

    // The rows hang from the container, a line along the lower side.
    public ChattingView() => AttachTo(_scrollview =
        new ScrollView(Axis.Vertical, Stack(_container = Stack().High(0).At(Anchor.BottomEdge))).Blocking(false));

    public void add_msg(int level, string name, string msg, float next_delay) =>
        _list_msg_info.Enqueue(new(level, name, msg, next_delay));

    public void set_visible(bool visible) => _scrollview.Alpha = visible ? 1 : 0;

    public bool get_visible() => _scrollview.Alpha >= 1;

    protected override void OnCreate()
    {
        for (var i = 0; i < LIST_MAX_COUNT; i++)
            Release(MSGListItem.create(i, 0, "", "", _scrollview, _container));
    }

    protected override void OnEnable() => _scrolling = Run(update_msg_list());

    protected override void OnDisable() => _scrolling?.Stop();

    // The scroll's progress is kept in fields, so that one cut short by hiding the screen is finished later.
    private IEnumerator<Wait> update_msg_list()
    {
        while (true)
        {
            if (_arriving is not null)
                Scroll(_arriving);
            else if (_list_msg_info.TryDequeue(out var message))
                Admit(message);
            yield return Wait.Frame;
        }
    }

    private void Admit(MSGInfo message)
    {
        (_arriving, _framesRisen) = (_invisible_list_item_msg.Dequeue(), 0);
        _visible_list_item_msg.Enqueue(_arriving);
        _arriving.Node.IsActive = true;
        _arriving.update_list(message.level, message.name, message.msg);
    }

    private void Scroll(MSGListItem arriving)
    {
        if (_framesRisen++ == ANI_FRAME_COUNT)
        {
            _arriving = null;
            if (_visible_list_item_msg.Count >= LIMIT_VISIBLE_LIST_ITEM_COUNT)
                Release(_visible_list_item_msg.Dequeue());
            return;
        }

        var step = (arriving.get_height() + LIST_ITEM_PADDING_HEIGHT) / (float)ANI_FRAME_COUNT;
        foreach (var row in _visible_list_item_msg)
        {
            row.Node.Position += new Vector3(0, step, 0);
            var headroom = _scrollview.Size.Y - row.Node.Position.Y;
            var isLeaving = headroom < step * (ANI_FRAME_COUNT - _framesRisen);
            row.Faded(isLeaving ? Math.Clamp(headroom / FadeHeight, 0, 1) : 1);
        }
    }

    private void Release(MSGListItem row)
    {
        row.Shifted(0, 0).Hidden();
        _invisible_list_item_msg.Enqueue(row);
    }
}
