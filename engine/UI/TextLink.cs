namespace Velmora.Engine;

/// <summary>One <c>&lt;link=id&gt;…&lt;/link&gt;</c> of a rich text: its id, its visible text and the boxes its runs cover, in the text's own space.</summary>
public sealed class TextLink
{
    private readonly List<Rect> boxes = new();

    internal TextLink(int index, string id)
    {
        Index = index;
        Id = id;
    }

    public int Index { get; }

    public string Id { get; }

    public string Text { get; internal set; } = "";

    public IReadOnlyList<Rect> Boxes => boxes;

    internal void AddBox(Rect box) => boxes.Add(box);

    public override string ToString() => $"link {Index} '{Id}': {Text}";
}
