namespace Quoxvale;

/// <summary>A dot for each page of a pager; the current one is lit, and a click turns to its page.</summary>
public sealed class PageDots : Component
{
    public Pager Pager = null!;
    public Node Dot = null!;

    protected override void LateUpdate()
    {
        while (Node.Children.Count < Pager.PageCount)
        {
            var page = Node.Children.Count;
            PCF.CreateObj(Dot, Node).Require<Button>().Clicked += () => Pager.GoTo(page);
        }
        for (var page = 0; page < Node.Children.Count; page++)
            Node.Children[page].Require("On").Active = page == Pager.Page;
    }
}
