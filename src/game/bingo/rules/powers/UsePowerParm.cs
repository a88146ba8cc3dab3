using Bingo.Core;
using Quoxvale;

namespace Bingo.Common;

/// <summary>The use of a power, for the play screen to show.</summary>
public class UsePowerParm(ToolsItem item, List<BingoNode> nodes) : DataContanerBase
{
    public ToolsItem Item { get; } = item;

    /// <summary>The cells it hit.</summary>
    public List<BingoNode> Nodes { get; } = nodes;

    /// <summary>The daubs that an auto-daub power has made.</summary>
    public List<CTuple<BingoNode, NodeSelectResult>> Results
    {
        get => GetData<List<CTuple<BingoNode, NodeSelectResult>>>(BingoPCD.UsePowerResults, [], false);
        set => AddData(BingoPCD.UsePowerResults, value);
    }
}
