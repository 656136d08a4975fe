using Newtonsoft.Json;

namespace Quorvik;

/// <summary>Reads records from the application's built-in text resources.</summary>
public static class SaveLoadData
{
    /// <summary>Nothing when the resource is missing, empty or not valid JSON.</summary>
    public static T? LoadObjectFromJSONRes<T>(string FileName)
    {
        if (Assets.LoadText(FileName) is not { Length: > 0 } text)
            return default;

        try
        {
            return JsonConvert.DeserializeObject<T>(text, Persistence.JsonSettings);
        }
        catch (JsonException failure)
        {
            Log.Warning($"The resource {FileName} cannot be read: {failure.Message}");
            return default;
        }
    }
}
