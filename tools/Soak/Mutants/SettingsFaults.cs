using System.Text.Json;
using System.Text.Json.Nodes;

namespace FenwaDrift.Tools.Soak;

/// <summary>Damages the settings files as a disk, a crash or a hand might: the record, its spare, what is around them.</summary>
public sealed class SettingsFaults(Trial trial)
{
    private static readonly string[] WholeRecords = ["12", "null", "\"NaN\"", "[]", "{\"UserProfileData\":[]}"];

    /// <summary>Closes the store, damages its files and the copy before them, and opens them again.</summary>
    /// <returns>Whether some copy of the record still reads, so that the player must not start anew.</returns>
    public bool Damage(TestDevice device)
    {
        var mutator = new JsonMutator(trial);
        ((IDisposable)device.Settings).Dispose();
        var file = Path.Combine(device.DataFolder, "settings.json");
        string[] copies = [file, file + ".bak"];
        foreach (var path in (trial.Chance(0.3f) ? copies : [file]).Where(File.Exists))
            File.WriteAllText(path, Damage(File.ReadAllText(path), Path.GetFileName(path), mutator));
        if (trial.Chance(0.03f))
        {
            trial.Note("put a folder where settings.json was");
            File.Delete(file);
            Directory.CreateDirectory(file);
        }
        device.Settings = new FileSettingsStore(device.DataFolder);
        return copies.Any(HoldsReadableRecord);
    }

    private string Damage(string text, string name, JsonMutator mutator)
    {
        var values = JsonNode.Parse(text)!.AsObject();
        if (values[UserStore.RecordKey]?.GetValue<string>() is { } record && trial.Chance(0.7f))
        {
            trial.Note($"damage the record in {name}");
            var damaged = trial.Chance(0.1f) ? trial.Random.Pick(WholeRecords) : mutator.Mutate(record);
            trial.Count(RecordJson.TryRead<User>(damaged, out _) ? "records read" : "records refused");
            values[UserStore.RecordKey] = damaged;
            if (trial.Chance(0.5f))
                values[UserStore.LastGoodKey] = trial.Chance(0.5f) ? damaged : mutator.Mutate(record);
        }
        if (!trial.Chance(0.5f))
            return values.ToJsonString();
        trial.Note($"damage {name} around the record");
        trial.Count("files damaged");
        return mutator.Mutate(values.ToJsonString());
    }

    /// <summary>Whether the store would find a record that reads: a text, or any other value taken as its JSON.</summary>
    private static bool HoldsReadableRecord(string path)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(File.ReadAllText(path));
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
        using (document)
        {
            var root = document.RootElement;
            return root.ValueKind == JsonValueKind.Object
                && new[] { UserStore.RecordKey, UserStore.LastGoodKey }.Any(key =>
                    root.TryGetProperty(key, out var value) && RecordJson.TryRead<User>(TextOf(value), out _)
                );
        }
    }

    private static string TextOf(JsonElement value)
    {
        try
        {
            return value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
        }
        catch (InvalidOperationException)
        {
            return value.GetRawText();
        }
    }
}
