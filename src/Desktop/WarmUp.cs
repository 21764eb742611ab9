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
        Task.WhenAll(InBackground(ParseArt), InBackground(CompileCode), InBackground(BuildBlocks));

    private static Task InBackground(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    private static void ParseArt()
    {
        foreach (var name in SvgSprite.AllNames.Prepend(Logo))
            SvgSprite.Preload(name);
    }

    // Reading a level also prepares the serializer, and the meshes of blocks and exits are shared by all boards.
    private static void BuildBlocks()
    {
        var levels = Assets.ReadRecord<LevelCreationList>(ShippedConfig.LevelGroupFile(1)).levels;
        foreach (var level in levels)
        {
            // What a level goes through on its way to the board, here on levels of our own.
            _ = LevelValidator.FindProblem(level);
            LevelEditorHelper.TrimTileLevelCreationData(level);
        }
        foreach (var block in levels.SelectMany(level => level.blocks))
        {
            var form = BlockForm.Of(block.ToModel());
            _ = (form.Body.Geometry, form.Shadow.Geometry);
        }
        foreach (var size in levels.SelectMany(level => level.goals).Select(goal => (int)goal.size).Distinct())
        {
            var form = ExitForm.Of(size);
            _ = (form.Body.Geometry, form.Shadow.Geometry, form.EndCap.Geometry);
        }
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
