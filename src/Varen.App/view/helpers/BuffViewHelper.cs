namespace VarenClient;

/// <summary>Shows a buff's stacks on its bullet, by switching on the one node that stands for their number.</summary>
public sealed class BuffViewHelper : Behaviour
{
    private Node[] m_StackShowList = [];
    private BaseBuff? m_Buff;
    private int m_TempShowNum;

    public void InitHelper(BaseBuff buff)
    {
        m_Buff = buff;
        Show(0);
    }

    public void Refresh()
    {
        if (m_Buff is { ShowNum: > 0 and var count } && count != m_TempShowNum)
            Show(count);
    }

    public void OnHide()
    {
        m_Buff = null;
        Show(0);
    }

    protected override void Read(Fields fields) =>
        m_StackShowList = [.. fields.Items("nodes").Select(item => item.Node())];

    private void Show(int count)
    {
        m_TempShowNum = count;
        for (var i = 0; i < m_StackShowList.Length; i++)
            m_StackShowList[i].Active = i == count - 1;
    }
}
