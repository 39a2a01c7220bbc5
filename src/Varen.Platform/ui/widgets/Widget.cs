using System.Collections;

namespace VarenClient.Platform;

/// <summary>A box in the UI that holds others; later children are in front. X runs right and y down.</summary>
public partial class Widget : IDisposable
{
    private readonly List<Widget> m_Children = [];

    public Widget() => Children = new ChildList(this);

    public string Name { get; set; } = "";

    /// <summary>Whatever its owner wants to keep with it.</summary>
    public object? Data { get; set; }
    public bool Visible { get; set; } = true;
    public bool IsDisposed { get; private set; }
    public Widget? Parent { get; private set; }
    public ChildList Children { get; }

    /// <summary>The UI that it is in, or was last in.</summary>
    public UiComponent? Ui
    {
        get;
        internal set
        {
            field = value;
            foreach (var child in m_Children)
                child.Ui = value;
        }
    }

    /// <summary>Visible, and so are all its ancestors.</summary>
    public bool IsShown => Visible && !IsDisposed && (Parent?.IsShown ?? IsRoot);

    internal bool IsRoot { get; set; }

    /// <summary>Makes the widget the last child, taking it from any former parent.</summary>
    public T Add<T>(T child)
        where T : Widget
    {
        if (child.Contains(this))
            throw new InvalidOperationException($"Widget '{child.Name}' cannot be placed inside itself.");
        child.Detach();
        child.Parent = this;
        child.Ui = Ui ?? child.Ui;
        m_Children.Add(child);
        return child;
    }

    /// <summary>Makes room for this many children, for one that adds them in frames that should make no garbage.</summary>
    public void KeepRoomFor(int children) => m_Children.EnsureCapacity(children);

    /// <summary>Takes it out of its parent, to be added again later.</summary>
    public void Detach()
    {
        Parent?.m_Children.Remove(this);
        Parent = null;
    }

    /// <summary>Disposes all children.</summary>
    public void Clear()
    {
        while (m_Children.Count > 0)
            m_Children[^1].Dispose();
    }

    /// <summary>Follows a path of child names such as "BloodBar/n2". "." is the widget itself.</summary>
    public T? Find<T>(string path)
        where T : Widget
    {
        var widget = this;
        foreach (var name in path.Split('/'))
            widget = name == "." ? widget : widget?.m_Children.Find(child => child.Name == name);
        return widget as T;
    }

    /// <exception cref="PlatformException">There is no such child.</exception>
    public T Get<T>(string path)
        where T : Widget =>
        Find<T>(path) ?? throw new PlatformException($"'{Name}' has no {typeof(T).Name} \"{path}\"");

    /// <summary>Whether the other is this widget or lies anywhere inside it.</summary>
    public bool Contains(Widget? other) => other is not null && (other == this || Contains(other.Parent));

    /// <summary>Removes it for good with all that it holds, and lets go of their assets.</summary>
    public void Dispose()
    {
        Detach();
        if (IsDisposed)
            return;
        IsDisposed = true;
        Clear();
        OnDispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Takes settings from a package. What is left out stays as it is.</summary>
    protected internal virtual void Read(Fields fields, UiPackage package)
    {
        Name = fields.Text("name", Name);
        Visible = fields.Flag("visible", Visible);
        Touchable = fields.Flag("touchable", Touchable);
        IsMenu = fields.Flag("menu", IsMenu);
        Opacity = fields.Amount("opacity", Opacity);
        ReadPlacement(fields);
    }

    protected virtual void OnDispose() { }

    /// <summary>A widget's children, which an initialiser can fill: <c>Children = { title, button }</c>.</summary>
    public sealed class ChildList(Widget owner) : IReadOnlyList<Widget>
    {
        public int Count => owner.m_Children.Count;

        public Widget this[int index] => owner.m_Children[index];

        public void Add(Widget child) => owner.Add(child);

        public List<Widget>.Enumerator GetEnumerator() => owner.m_Children.GetEnumerator();

        IEnumerator<Widget> IEnumerable<Widget>.GetEnumerator() => GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
