using System.Text.Json.Nodes;

namespace Haversack.Game.Services;

/// <summary>A file in the data folder with one JSON line for each event. The folder caps its size.</summary>
public sealed class Journal(string fileName)
{
    public void Append(string name, IEnumerable<(string Name, object Value)> parameters)
    {
        var values = new JsonObject();
        foreach (var (key, value) in parameters)
            values[key] = value is double number ? number : (JsonNode?)value.ToString();
        var line = new JsonObject
        {
            ["time"] = $"{Time.Now:s}",
            ["event"] = name,
            ["parameters"] = values,
        };
        Run.Current.Host.DataFolder.AppendLine(fileName, line.ToJsonString());
    }
}
