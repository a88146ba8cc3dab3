/*
 * Draws borders as debug lines, using the parent to map grid positions to world.
 */
namespace CFramework;

public partial class SuperGird<T>
{
    /// <summary>Outlines, for this frame, the nodes that the data controller picks.</summary>
    public virtual void DrawGrid(Node parent, BoxOutline m_LineMaterial)
    {
        foreach (var node in Nodes.Where(node => _dataCtrl?.NeedDrawGrid(node) == true))
        {
            // Moving a node leaves its stored corners stale.
            node.UpdateBunods();
            // Five points pair into four edges, closing the loop.
            Vector2[] corners = [node.leup, node.reup, node.redow, node.ledow, node.leup];
            foreach (var (from, to) in corners.Zip(corners.Skip(1)))
                DebugOverlay.Line(parent.ToWorld(from), parent.ToWorld(to), m_LineMaterial.Color);
        }
    }
}
