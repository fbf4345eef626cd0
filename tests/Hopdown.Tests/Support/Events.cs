/*
 * Reads event files that hold one JSON object per line, keeping the order in which they were
 * written.
 */
using System.Text.Json.Nodes;

namespace Hopdown.Tests.Support;

public static class Events
{
    public static List<JsonNode> In(string path) => [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)];

    public static List<string> NamesIn(string path) => In(path).ConvertAll(line => (string)line["name"]!);
}
