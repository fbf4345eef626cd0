using System.Text.Json.Nodes;

namespace Hopdown.Services.Analytics;

/// <summary>A named parameter of an event: a text, a whole number or a fraction.</summary>
public sealed class EventValue
{
    public EventValue(string name, string value) => (Name, Value) = (name, value);

    public EventValue(string name, long value) => (Name, Value) = (name, value);

    public EventValue(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }

    internal JsonNode ToJson() => Value switch
    {
        long whole => whole,
        double fraction => fraction,
        _ => (JsonNode)(string)Value,
    };
}
