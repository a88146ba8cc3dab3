namespace CFramework;

/// <summary>A node of a tree. Naming a parent does not enter the node among that parent's children.</summary>
public class TreeNode<T>(T? nodeData = default, TreeNode<T>? parent = null)
{
    public T? nodeData = nodeData;
    public TreeNode<T>? parent = parent;
    public List<TreeNode<T>> childs = [];
}

/// <summary>A node with any number of neighbours above and below it.</summary>
public class JointNode<T>(T? nodeData = default)
{
    public T? nodeData = nodeData;
    public List<JointNode<T>> up = [];
    public List<JointNode<T>> down = [];
}
