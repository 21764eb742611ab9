/*
 * Turns a JSON text into a damaged one by random draws from the trial, noting each change there.
 * Mutate either garbles the raw characters or parses the text and edits the tree in place. For
 * each edit Choose walks down to a node, Variant or a stranger supplies a new value, and Replace
 * hangs it on the node's parent. The root has no parent, so Choose returns only nodes below it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace FenwaDrift.Tools.Soak;

/// <summary>Damages a JSON text. Mostly the text stays well formed, so that the damage gets past the parser.</summary>
public sealed class JsonMutator(Trial trial)
{
    private static readonly long[] Numbers =
    [
        0,
        -1,
        1,
        2,
        3,
        7,
        13,
        64,
        255,
        1000,
        1_000_000,
        int.MaxValue,
        int.MaxValue - 1,
        int.MinValue,
        2_147_483_648,
        99_999_999_999,
    ];
    private static readonly string[] Texts =
    [
        "",
        " ",
        "{0}",
        "../x",
        "a@b.com",
        "<b>\n\0",
        "é字😀",
        "\ud800",
        new('W', 3000),
    ];
    /// <summary>
    /// Kept as text and parsed at each use, because a JsonNode can have only one parent.
    /// </summary>
    private static readonly string[] Strangers =
    [
        "null",
        "null",
        "[]",
        "{}",
        "[null]",
        "\"x\"",
        "\"NaN\"",
        "0.5",
        "1e39",
        "true",
    ];

    public string Mutate(string json)
    {
        if (trial.Chance(0.08f))
            return Garble(json);
        var root = JsonNode.Parse(json)!;

        // Many changes at once would hardly ever parse unless each kept its value's type.
        var keepsTypes = trial.Chance(0.35f);
        // The count is an upper limit: a turn is spent even when Choose finds nothing, or finds an
        // object or array while types are kept.
        for (var changes = keepsTypes ? trial.OneOf(5, 20, 80) : trial.OneOf(1, 1, 2, 3, 6); changes > 0; changes--)
        {
            var node = Choose(root);
            if (keepsTypes && node is JsonValue)
                Replace(node, Variant(node));
            else if (!keepsTypes && node is not null)
                Change(node);
        }
        return root.ToJsonString();
    }

    /// <summary>
    /// Null entries are dropped, so a value that is already null is never chosen.
    /// </summary>
    private static List<JsonNode> ChildrenOf(JsonNode node) =>
        node switch
        {
            JsonObject record => [.. record.Select(field => field.Value).OfType<JsonNode>()],
            JsonArray list => [.. list.OfType<JsonNode>()],
            _ => [],
        };

    /// <summary>Walks down from the root, leaning towards what has parts: a long list must not draw all the damage.</summary>
    private JsonNode? Choose(JsonNode parent)
    {
        var children = ChildrenOf(parent);
        var branches = children.FindAll(child => ChildrenOf(child).Count > 0);
        if (children.Count == 0)
            return null;
        // With nine plain fields and one filled list, an even pick takes the list with a chance of
        // 0.5 + 0.5 × 0.1 = 0.55, not 0.1.
        var child = trial.Random.Pick(branches.Count > 0 && trial.Chance(0.5f) ? branches : children);
        return trial.Chance(0.85f) ? Choose(child) ?? child : child;
    }

    private void Change(JsonNode node)
    {
        if (trial.Chance(0.9f))
        {
            Replace(node, trial.Chance(0.08f) ? JsonNode.Parse(trial.Random.Pick(Strangers)) : Variant(node));
            return;
        }

        // Noted before the removal, since a detached node no longer knows its path.
        trial.Note($"remove {node.GetPath()}");
        if (node.Parent is JsonArray list)
            list.Remove(node);
        else
            node.Parent!.AsObject().Remove(node.GetPropertyName());
    }

    private void Replace(JsonNode node, JsonNode? value)
    {
        var text = value?.ToJsonString() ?? "null";
        trial.Note($"set {node.GetPath()} to {text[..Math.Min(text.Length, 60)]}");
        if (node.Parent is JsonArray items)
            items[node.GetElementIndex()] = value;
        else
            node.Parent![node.GetPropertyName()] = value;
    }

    /// <summary>
    /// A nudged number is first clamped 86,400 inside the int limits, so that the largest step
    /// still ends within them. An object becomes an empty one, and an array is reworked by the
    /// other overload.
    /// </summary>
    private JsonNode? Variant(JsonNode node) =>
        node.GetValueKind() switch
        {
            JsonValueKind.Number when trial.Chance(0.5f) => trial.Random.Pick(Numbers),
            JsonValueKind.Number => Math.Clamp(
                double.Parse(node.ToJsonString()),
                int.MinValue + 86_400,
                int.MaxValue - 86_400
            ) + trial.OneOf(-86_400, -2, -1, -1, 1, 1, 2, 86_400),
            JsonValueKind.String => trial.Random.Pick(Texts),
            JsonValueKind.True => false,
            JsonValueKind.False => true,
            JsonValueKind.Array => Variant(ChildrenOf(node)),
            _ => new JsonObject(),
        };

    private JsonArray Variant(List<JsonNode> items)
    {
        if (items.Count == 0)
            items =
            [
                .. Enumerable.Range(0, trial.Random.Range(1, 4)).Select(_ => (JsonNode)trial.Random.Range(-1, 12)),
            ];
        else if (trial.Chance(0.5f))
            items.AddRange(Enumerable.Repeat(trial.Random.Pick(items), trial.OneOf(1, 1, 2, 40)));
        else if (trial.Chance(0.5f))
            trial.Random.Shuffle(items);
        else
            items = items[..trial.Random.Range(0, items.Count)];
        // The items still belong to the old array, and one may occur many times; adding them
        // without cloning would throw.
        return [.. items.Select(item => item.DeepClone())];
    }

    private string Garble(string text)
    {
        var at = (int)(trial.Random.Value * text.Length);
        // The filler replaces the characters from at up to rest. For {"a":5} and at = 5, the
        // choices include {"a":95}, {"a":} and {"a": cut short.
        var (filler, rest) = trial.OneOf(
            ("", text.Length),
            ("", at + 1),
            ("9", at),
            ("-", at),
            ("\"", at),
            ("\0", at + 1)
        );
        trial.Note($"put '{filler}' for the characters {at} to {rest}");
        return text[..at] + filler + text[rest..];
    }
}
