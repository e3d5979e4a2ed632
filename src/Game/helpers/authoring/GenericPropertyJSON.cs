namespace SirenStreet.MoreUtils;

/// <summary>A node in a tree of named values.</summary>
public sealed class GenericPropertyJSON(string name, int type)
{
    public string name = name;
    public int type = type;
    public object? val;
    public List<GenericPropertyJSON> children = [];

    public void AddChild(GenericPropertyJSON child) => children.Add(child);
}
