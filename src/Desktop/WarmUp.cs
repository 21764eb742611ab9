using System.Reflection;
using System.Runtime.CompilerServices;

namespace FenwaDrift.Desktop;

/// <summary>Does beside the loading screen what would otherwise stall each screen at its first opening.</summary>
public static class WarmUp
{
    private const string Logo = "brand/logo";

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    public static Task Start() =>
        Task.WhenAll(
            InBackground(ParseArt),
            InBackground(CompileCode),
            InBackground(BuildBlocks),
            InBackground(LayBoards)
        );

    private static Task InBackground(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    private static void ParseArt()
    {
        foreach (var name in SvgSprite.AllNames.Prepend(Logo))
            SvgSprite.Preload(name);
    }

    private static List<LevelCreationData> ReadLevels() =>
        Assets.ReadRecord<LevelCreationList>(ShippedConfig.LevelGroupFile(1)).levels;

    // Reading a level also prepares the serializer, and the meshes of blocks and exits are shared by all boards.
    private static void BuildBlocks()
    {
        var levels = ReadLevels();
        foreach (var level in levels)
        {
            // What a level goes through on its way to the board, here on levels of our own.
            _ = LevelValidator.FindProblem(level);
            LevelEditorHelper.TrimTileLevelCreationData(level);
        }
        var forms = levels.SelectMany(level => level.blocks).Select(block => BlockForm.Of(block.ToModel())).ToList();
        foreach (var form in forms)
            _ = (form.Body.Geometry, form.Shadow.Geometry);
        foreach (var size in levels.SelectMany(level => level.goals).Select(goal => (int)goal.size).Distinct())
        {
            var form = ExitForm.Of(size);
            _ = (form.Body.Geometry, form.Shadow.Geometry, form.EndCap.Geometry);
        }
        LookAtBlocks(forms.Distinct());
    }

    // The first level's first frame builds its board and looks for every block's ways out: here on boards of our own,
    // which log nowhere and go nowhere near a scene.
    private static void LayBoards()
    {
        foreach (var level in ReadLevels().Where(level => LevelValidator.FindProblem(level) is null))
        {
            var grid = new KlotGrid(level.grid.rows, level.grid.cols);
            var joins = new Dictionary<KlotAbstractBlock, List<KlotAbstractBlock>>();
            foreach (var group in grid.Lay(level).Groups)
            {
                foreach (var member in group)
                    joins[member] = [.. group.Where(other => other != member)];
            }
            _ = new BoardWalls(grid, []);
            var search = new ReachabilitySearch(grid);
            var cells = grid.CreateCurrentInteractiveCellsOnBoard(out _);
            foreach (var (block, _) in grid.GetBlockLookupDict())
            {
                _ = grid.GetSurroundingBlocksOfBlock(block);
                var shape = block.GetGridLocationDisplacementsFromPivot();
                _ = BoardPlane.Squares(shape);
                foreach (var (goal, exit) in grid.GetGoalLookupDict())
                {
                    if (!KlotGridController.IsGoalOrientedToEatBlock(goal.GetRotationType(), exit, shape))
                        continue;
                    var entries = search.GetEntryPoints(goal, block);
                    _ = search.CanReach(block, exit, entries, joins.GetValueOrDefault(block), cells, joins);
                }
            }
        }
    }

    // The world's capture, its sorting and its changed regions, on a tree of our own that hangs under no scene.
    private static void LookAtBlocks(IEnumerable<BlockForm> forms)
    {
        var root = new WorldNode();
        foreach (var (form, index) in forms.Select((form, index) => (form, index)))
        {
            var place = new Vector3(index % 7, index / 7, 0);
            root.Add(new MeshNode(form.Body, new Material(Color.White)) { LocalPosition = place });
            root.Add(
                new MeshNode(form.Shadow, new Material(Color.Black) { IsOverlay = true }) { LocalPosition = place }
            );
        }
        var view = Matrix4x4.CreateLookAtLeftHanded(new Vector3(3, 4, -20), new Vector3(3, 4, 0), Vector3.UnitY);
        var projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(0.6f, 540 / 960f, 1, 100);
        var (frame, window) = (new WorldFrame(), new Rect(Vector2.Zero, new Vector2(540, 960)));
        frame.Capture(root, window, view * projection);
        if (root.Children.FirstOrDefault() is MeshNode outlined)
            outlined.Outline = new MeshOutline(Color.Black, 0.05f);
        frame.Capture(root, window, view * projection);
        _ = (frame.Changed.IsEmpty, frame.Opaque.Length, frame.Blended.Length, frame.Outlined.Length);
    }

    private static void CompileCode()
    {
        // Not the makers' tools, which players never open, nor the members that the compiler writes for records.
        var types = new[] { typeof(Node), typeof(GameScenes), typeof(WarmUp) }
            .SelectMany(known => known.Assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate)))
            .Where(type => type.Namespace != typeof(MakerTools).Namespace);
        foreach (var type in types)
        {
            foreach (var method in type.GetConstructors(Declared).Concat<MethodBase>(type.GetMethods(Declared)))
            {
                var isRecordPlumbing = method.Name is "PrintMembers" or "ToString" or "Deconstruct" or "<Clone>$";
                var isNative = method.Attributes.HasFlag(MethodAttributes.PinvokeImpl);
                if (!method.IsAbstract && !method.ContainsGenericParameters && !isRecordPlumbing && !isNative)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
