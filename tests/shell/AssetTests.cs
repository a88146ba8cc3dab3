/*
 * Loads each picture, sound, node tree and scene that the asset index lists, and those whose paths
 * are put together from the configuration tables, then paints their graphics in one picture. Load
 * throws on a path that does not resolve, so a table row that names a missing asset fails before
 * anything is drawn. The trees are flattened into sprites and label texts, which join the loaded
 * sprites in a single group shown over one play.
 */
using Bingo.Core;
using Bingo.Vantor;
using ExcelReadCode;
using ExcelReader;
using Lottery;

namespace Quoxvale.Tests.ShellTests;

public class AssetTests
{
    /// <summary>A missing picture, icon or glyph is logged when it is built or painted, and that fails the play.</summary>
    [Fact]
    public void EveryAssetResolvesAndDraws() => Play.Run(game =>
    {
        game.ReachLobby();
        List<Node> trees = [.. LoadAll<Node>(), .. LoadAll<Scene>().Select(scene => scene.Build()), .. TemplatesNamedByTables()];
        List<Sprite> sprites = [.. LoadAll<Sprite>(), .. SpritesNamedByTables(), .. Enumerable.Range(1, Avatars.Count).Select(Avatars.Portrait)];
        Assert.DoesNotContain(LoadAll<Sound>(), sound => sound.Length <= 0);

        // The graphics are shown apart from their trees, so that hidden ones are drawn too and no controller starts.
        var nodes = trees.SelectMany(tree => tree.Subtree()).ToList();
        // OfType drops the nulls, which come from nodes without an Image and from images without a
        // sprite.
        sprites.AddRange(nodes.Select(node => node.Get<Image>()?.Sprite).OfType<Sprite>());
        sprites.AddRange(nodes.SelectMany(node => node.Get<Particles>()?.Sprites ?? []));
        // A text is kept together with its style, since the same characters may resolve in one
        // style and be missing in another.
        var texts = nodes.Select(node => node.Get<Label>()).OfType<Label>().Select(label => (label.Text, label.Style));
        game.Show(Nodes.Group("Everything",
        [
            .. sprites.Distinct().Select(sprite => Nodes.Picture("Sprite", sprite).Sized(sprite.Size).Scaled(0.25f)),
            .. texts.Distinct().Select(text => Nodes.Text("Text", text.Text, text.Style)),
        ]).Sorted(1000));
        game.Picture();
    }, new() { FrameRate = 10 });

    static List<T> LoadAll<T>() where T : class
    {
        var paths = Assets.Paths<T>();
        // Without this check a type with no listed paths would pass with nothing tested.
        Assert.NotEmpty(paths);
        return paths.ConvertAll(Load<T>);
    }

    static T Load<T>(string path) where T : class => Assets.TryLoad<T>(path) ?? throw new FileNotFoundException($"No {typeof(T).Name} {path}");

    static List<LotteryGameLevelConfig> Tickets => TableDataMannager.I.GetTableRowDatas<LotteryGameLevelConfig>(LotteryDefine.ExcelConfigName)!;

    /// <summary>
    /// The sequence is lazy, so a missing template throws when the test builds its list of trees. A
    /// level gives five paths and a ticket one: play type 2 gives a path ending in
    /// LotteryContentPlay2.
    /// </summary>
    static IEnumerable<Node> TemplatesNamedByTables() => BVPCD.Rows<GameLevelConfig>().SelectMany(TemplatesOf)
        .Concat(Tickets.Select(ticket => $"{LotteryDefine.LotteryLevelPath}LotteryContentPlay{ticket.PlayType}"))
        .Select(Load<Node>);

    /// <summary>
    /// Levels that share a puzzle or a panel repeat its path, which costs another load but changes
    /// no result.
    /// </summary>
    static string[] TemplatesOf(GameLevelConfig level) =>
    [
        BVPCD.PanelObjPath + level.PanelPath,
        $"{ResourceManager.ResourcesLoadAbName(UITypeDefine.GameMain.abName!)}/{level.GMPP}",
        BVPCD.PuzzleObjPath + level.Puzzle1Count,
        BVPCD.PuzzleObjPath + level.Puzzle2Count,
        BVPCD.PuzzleObjPath + level.Puzzle3Count,
    ];

    /// <summary>
    /// The level map pictures are numbered by the position of their row, the first being 1, so
    /// moving or inserting rows changes which picture a level needs. The others are named by a
    /// field of their row. Enum.Parse throws when a box reward names no ItemType.
    /// </summary>
    static IEnumerable<Sprite> SpritesNamedByTables() =>
    [
        .. Rows<QXVGameLevelConfig>().Select((_, index) => Load<Sprite>($"{QXVCCF.LevelMapSpritePath}{index + 1}")),
        .. Rows<GameVipConfig>().Select(vip => Load<Sprite>($"{QXVCCF.VipSpritePath}Icon{vip.Level}")),
        .. BVPCD.Rows<GameLevelConfig>().Select(level => Load<Sprite>($"{BVPCD.BackgroundPath}{level.Level}")),
        .. Tickets.Select(ticket => Load<Sprite>($"{LotteryDefine.LotteryLevelSprite}{ticket.Level}/background")),
        .. Tickets.Select(ticket => Load<Sprite>($"{LotteryDefine.LotteryAtlasPath}{LotteryCF.BonusSheet}/{ticket.BounsIndex}")),
        .. BVPCD.Rows<BoxConfig>().Select(box => ItemArt.Box(box.Level)),
        .. BVPCD.Rows<BoxConfig>().SelectMany(box => box.Rewards).Select(reward => ItemArt.Of(Enum.Parse<ItemType>(reward.Type))),
        .. BVPCD.Rows<GameTaskConfig>().Select(task => ItemArt.Of(task.rewardType)),
        .. BVPCD.Rows<GameTaskConfig>().Select(task => Load<Sprite>($"{BVPCD.AtlasPath}{GameTaskMananger.IconSheet}/{task.taskType}")),
    ];

    static List<T> Rows<T>() where T : class, new() => TableDataMannager.I.GetTableRowDatas<T>()!;
}
