namespace VarenClient;

/// <summary>Keeps a list of icons in step with an entity's buffs. Each item holds a picture and then a label.</summary>
public sealed class BuffList(ScrollList list)
{
    internal const string IconFolder = "FightBuff";

    private static readonly Color BuffStroke = new(0.07f, 0.37f, 0.40f);
    private static readonly Color DebuffStroke = new(0.48f, 0.19f, 0);

    private readonly List<BaseBuff> m_WithoutItem = [];
    private CAttribute? m_Changed;

    public static void SetBuffNum(BaseBuff buff, Widget item)
    {
        if (item.Children is not [_, Label count, ..])
            return;

        count.Text = buff.ShowNum > 1 ? $"{buff.ShowNum}" : "";
        var stroke = buff.IsDebuff() ? DebuffStroke : BuffStroke;
        if (count.Style.OutlineColor != stroke)
            count.Style = count.Style with { OutlineColor = stroke };
    }

    /// <summary>Empties the list.</summary>
    public void Init()
    {
        list.ReturnItems();
        m_Changed = null;
    }

    public void SetDirty(CAttribute cAttribute) => m_Changed = cAttribute;

    /// <summary>Icons that stay keep their place; new ones go to the end.</summary>
    public void Update()
    {
        if (m_Changed is not { } attribute || list.IsDisposed)
            return;

        m_Changed = null;
        m_WithoutItem.AddRange(attribute.BuffList);
        for (var i = list.Children.Count - 1; i >= 0; i--)
        {
            var item = list.Children[i];
            if (item.Data is BaseBuff buff && m_WithoutItem.Remove(buff))
                SetBuffNum(buff, item);
            else
                list.ReturnItem(item);
        }

        foreach (var buff in m_WithoutItem)
            AddIcon(buff);
        m_WithoutItem.Clear();
    }

    private void AddIcon(BaseBuff buff)
    {
        if (buff.BelongPartInfo.BuffIcon is not { Length: > 0 } name)
            return;

        var item = list.AddItem();
        item.Data = buff;
        if (item.Children is [ImageBox icon, ..])
            icon.Url = AssetUtility.GetImage(IconFolder, name);
        SetBuffNum(buff, item);
    }
}
