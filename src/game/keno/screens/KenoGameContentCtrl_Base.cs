/*
 * Binds the nodes of the keno screen by name, so that KenoGameContentCtrl can use fields in place
 * of lookups. FindObjs fills the three containers, while the nested classes look their parts up as
 * they are constructed, one around the prefab holder and the other around a single cell's view.
 */
using Quoxvale;

namespace Keno;

public abstract class KenoGameContentCtrl_Base : ViewBinding
{
    protected Node _cardsContent = null!;
    protected Node _contentPrefabs = null!;
    protected Node _ballList = null!;

    protected override void FindObjs()
    {
        _cardsContent = Node.Require("CardsContent");
        _contentPrefabs = Node.Require("ContentPrefabs");
        _ballList = Node.Require("BallList");
    }

    protected sealed class ContentPrefabs_IC(Node node)
    {
        public readonly Node self = node;
        public readonly Node bigNode = node.Require("BigNode");
        public readonly Node smallNode = node.Require("SmallNode");
        public readonly Node selectType = node.Require("SelectType");
        public readonly Node nodeBackground = node.Require("NodeBackground");
        public readonly Node kenoMultipCards = node.Require("KenoMultipCards");
        public readonly Node oneCard = node.Require("OneCard");
        public readonly Node kenoFourCards = node.Require("KenoFourCards");
    }

    protected sealed class KenoNode_IC(Node node)
    {
        public readonly Node self = node;
        public readonly Node background = node.Require("Background");
        public readonly Node tip = node.Require("Tip");
        public readonly Label number = node.Require<Label>("Number");
        /// <summary>
        /// The string is the lookup key, so its spelling has to match the child's name in the cell
        /// prefab.
        /// </summary>
        public readonly Node selectd = node.Require("Selectd");
    }
}

/// <summary>Reserved for operations on cells; it has none.</summary>
public class KenoNodeOprationCtrl;
