using System.Collections.Concurrent;

namespace VarenClient;

/// <summary>Keeps a list of icons in step with an entity's buffs. Each item holds a picture and then a label.</summary>
public sealed class BuffList
{
    /// <summary>The folder of the buff icons under the images.</summary>
    public const string Folder = "FightBuff";

    private static readonly Color m_BlueStroke = new(0.07f, 0.37f, 0.40f);
    private static readonly Color m_RedStroke = new(0.48f, 0.19f, 0);

    // Up to 99, for all lists.
    private static readonly NumberTexts s_Counts = new(100);

    // Each style that a count has come with, outlined either way: a count that changes its outline then makes nothing.
    private static readonly ConcurrentDictionary<(TextStyle Style, bool IsDebuff), TextStyle> s_Outlined = [];

    private readonly int m_SortingOrder = 1000;

    // The buffs that have no item yet.
    private readonly List<BaseBuff> m_TempList = [];
    private readonly Dictionary<string, string> m_Urls = [];
    private string m_SortingLayer = Renderer.DefaultLayer;
    private ScrollList? m_BuffList;
    private bool m_NeedRefresh;
    private CAttribute? m_CAttribute;

    /// <summary>Shows the buff's count in the item's label: nothing for one or less, else outlined as buff or debuff.</summary>
    public static void SetBuffNum(BaseBuff buff, Widget label)
    {
        if (label.Children is not [_, Label count, ..])
            return;

        count.Text = buff.ShowNum > 1 ? s_Counts[buff.ShowNum] : "";
        count.Style = Outlined(count.Style, buff.IsDebuff());
    }

    /// <summary>Binds the list and empties it.</summary>
    /// <param name="sortingLayer">Where the scene nodes that an icon holds are drawn.</param>
    public void Init(ScrollList list, string sortingLayer)
    {
        if (list != m_BuffList)
        {
            var make = list.MakeItem;
            list.MakeItem = () => WithRoomForCount(make());
        }
        (m_BuffList, m_SortingLayer, m_NeedRefresh, m_CAttribute) = (list, sortingLayer, false, null);
        list.ReturnItems();
    }

    /// <summary>
    /// Fills the bound list's pool with an icon for each of these, with its count laid out at its widest and with every
    /// digit, and writes their addresses, behind the loading screen: neither a buff that first shows nor a count that
    /// first shows on it then has anything to make.
    /// </summary>
    /// <param name="icons">The icon of each buff that may show at once.</param>
    public void Prepare(IReadOnlyCollection<string> icons)
    {
        var list =
            m_BuffList ?? throw new InvalidOperationException("A buff list is prepared once it has its UI list.");
        foreach (var name in icons)
            UrlOf(name);
        m_TempList.Capacity = Math.Max(m_TempList.Capacity, icons.Count);
        for (var i = 0; i < icons.Count; i++)
        {
            if (list.AddItem().Children is [_, Label count, ..])
                (count.Style, count.Text) = (Outlined(count.Style, isDebuff: false), s_Counts.WidestWithDigits);
        }
        GameEntry.Ui.Prepare(list);
        list.ReturnItems();
    }

    public void SetDirty(CAttribute cAttribute) => (m_CAttribute, m_NeedRefresh) = (cAttribute, true);

    /// <summary>Icons that stay keep their place; new ones go to the end.</summary>
    public void Update()
    {
        if (!m_NeedRefresh || m_CAttribute is not { } attribute || m_BuffList is not { IsDisposed: false } list)
            return;

        m_NeedRefresh = false;
        m_TempList.AddRange(attribute.BuffList);
        for (var i = list.Children.Count - 1; i >= 0; i--)
        {
            var item = list.Children[i];
            if (item.Data is BaseBuff buff && m_TempList.Remove(buff))
                SetBuffNum(buff, item);
            else
                list.ReturnItem(item);
        }

        foreach (var buff in m_TempList)
            AddIcon(list, buff);
        m_TempList.Clear();
    }

    /// <summary>An icon made mid-fight takes the room for its count at once, and not when a count first shows on it.</summary>
    private static Widget WithRoomForCount(Widget item)
    {
        // Its digits were packed behind the loading screen.
        if (item.Children is [_, Label count, ..])
            count.ReserveRoom(s_Counts.Widest, packGlyphs: false);
        return item;
    }

    /// <summary>The style with the outline of a buff or a debuff.</summary>
    private static TextStyle Outlined(TextStyle style, bool isDebuff) =>
        style.OutlineColor == Stroke(isDebuff)
            ? style
            : s_Outlined.GetOrAdd(
                (style, isDebuff),
                static key => key.Style with { OutlineColor = Stroke(key.IsDebuff) }
            );

    private static Color Stroke(bool isDebuff) => isDebuff ? m_RedStroke : m_BlueStroke;

    /// <summary>Puts the visuals of every scene node that the widget and its children show on the given layer.</summary>
    private static void SortNodesOf(Widget widget, string layer, int order)
    {
        if (widget is NodeView { Node: { } node })
            node.ForEach<Sortable, (string, int)>(
                (layer, order),
                static (sortable, place) => (sortable.Layer, sortable.Order) = place,
                includeInactive: true
            );
        for (var i = 0; i < widget.Children.Count; i++)
            SortNodesOf(widget.Children[i], layer, order);
    }

    private string UrlOf(string icon)
    {
        if (!m_Urls.TryGetValue(icon, out var url))
            m_Urls[icon] = url = AssetUtility.GetImage(Folder, icon);
        return url;
    }

    private void AddIcon(ScrollList list, BaseBuff buff)
    {
        if (buff.BelongPartInfo.BuffIcon is not { Length: > 0 } name)
            return;

        var item = list.AddItem();
        item.Data = buff;
        if (item.Children is [ImageBox icon, ..])
            icon.Url = UrlOf(name);
        SetBuffNum(buff, item);
        SortNodesOf(item, m_SortingLayer, m_SortingOrder);
    }
}
