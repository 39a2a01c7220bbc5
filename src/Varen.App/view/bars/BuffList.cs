using System.Globalization;

namespace VarenClient;

/// <summary>Keeps a list of icons in step with an entity's buffs. Each item holds a picture and then a label.</summary>
public sealed class BuffList
{
    internal const string IconFolder = "FightBuff";

    /// <summary>Counts up to here are written once, for all lists; a larger one is written when it shows.</summary>
    private const int WrittenCounts = 100;

    private static readonly Color BuffStroke = new(0.07f, 0.37f, 0.40f);
    private static readonly Color DebuffStroke = new(0.48f, 0.19f, 0);
    private static readonly string[] s_Counts = [.. Enumerable.Range(0, WrittenCounts).Select(Number)];

    private readonly ScrollList m_List;
    private readonly List<BaseBuff> m_WithoutItem = [];
    private readonly Dictionary<string, string> m_Urls = [];
    private CAttribute? m_Changed;
    private (TextStyle Buff, TextStyle Debuff)? m_CountStyles;

    public BuffList(ScrollList list)
    {
        m_List = list;
        var make = list.MakeItem;
        list.MakeItem = () => WithRoomForCount(make());
    }

    public ScrollList Items => m_List;

    /// <summary>
    /// Fills the pool with an icon for each of these, with its count laid out at its widest, and writes their
    /// addresses, behind the loading screen: neither a buff that first shows nor a count that first shows on it then
    /// has anything to make.
    /// </summary>
    /// <param name="icons">The icon of each buff that may show at once.</param>
    public void Prepare(IReadOnlyCollection<string> icons)
    {
        foreach (var name in icons)
            UrlOf(name);
        m_WithoutItem.Capacity = Math.Max(m_WithoutItem.Capacity, icons.Count);
        for (var i = 0; i < icons.Count; i++)
        {
            if (m_List.AddItem().Children is [_, Label count, ..])
                (count.Style, count.Text) = (CountStyle(count.Style, isDebuff: false), s_Counts[^1]);
        }
        GameEntry.Ui.Prepare(m_List);
        m_List.ReturnItems();
    }

    /// <summary>Empties the list.</summary>
    public void Init()
    {
        m_List.ReturnItems();
        m_Changed = null;
    }

    public void SetDirty(CAttribute cAttribute) => m_Changed = cAttribute;

    /// <summary>Icons that stay keep their place; new ones go to the end.</summary>
    public void Update()
    {
        if (m_Changed is not { } attribute || m_List.IsDisposed)
            return;

        m_Changed = null;
        m_WithoutItem.AddRange(attribute.BuffList);
        for (var i = m_List.Children.Count - 1; i >= 0; i--)
        {
            var item = m_List.Children[i];
            if (item.Data is BaseBuff buff && m_WithoutItem.Remove(buff))
                SetBuffNum(buff, item);
            else
                m_List.ReturnItem(item);
        }

        foreach (var buff in m_WithoutItem)
            AddIcon(buff);
        m_WithoutItem.Clear();
    }

    /// <summary>An icon made mid-fight takes the room for its count at once, and not when a count first shows on it.</summary>
    private static Widget WithRoomForCount(Widget item)
    {
        if (item.Children is [_, Label count, ..])
        {
            (count.Text, var shown) = (s_Counts[^1], count.Text);
            count.Layout();
            count.Text = shown;
        }
        return item;
    }

    private string UrlOf(string icon)
    {
        if (!m_Urls.TryGetValue(icon, out var url))
            m_Urls[icon] = url = AssetUtility.GetImage(IconFolder, icon);
        return url;
    }

    private static string Number(int count) => count.ToString(CultureInfo.InvariantCulture);

    private static string CountText(int count) => count < WrittenCounts ? s_Counts[count] : Number(count);

    private void SetBuffNum(BaseBuff buff, Widget item)
    {
        if (item.Children is not [_, Label count, ..])
            return;

        count.Text = buff.ShowNum > 1 ? CountText(buff.ShowNum) : "";
        count.Style = CountStyle(count.Style, buff.IsDebuff());
    }

    /// <summary>
    /// The count's style with the stroke of a buff or a debuff, made again only when the style itself has changed, as
    /// when a font of the UI's packages has replaced it.
    /// </summary>
    private TextStyle CountStyle(TextStyle style, bool isDebuff)
    {
        if (m_CountStyles is not { } styles || (style != styles.Buff && style != styles.Debuff))
            m_CountStyles = styles = (
                style with
                {
                    OutlineColor = BuffStroke,
                },
                style with
                {
                    OutlineColor = DebuffStroke,
                }
            );
        return isDebuff ? styles.Debuff : styles.Buff;
    }

    private void AddIcon(BaseBuff buff)
    {
        if (buff.BelongPartInfo.BuffIcon is not { Length: > 0 } name)
            return;

        var item = m_List.AddItem();
        item.Data = buff;
        if (item.Children is [ImageBox icon, ..])
            icon.Url = UrlOf(name);
        SetBuffNum(buff, item);
    }
}
