using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Bonkyard.Platform;

/// <summary>Plain records as compact JSON: their public fields, by name and in the order of their declaration.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyFields } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Members that the text lacks keep their initial values. Text that does not fit is logged, and gives null.</summary>
    public static T? Read<T>(string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException fault)
        {
            Log.Error($"Can't read a {typeof(T).Name} from JSON: {Logger.Outside(fault.Message)}");
            return null;
        }
    }

    private static void KeepOnlyFields(JsonTypeInfo type)
    {
        foreach (var property in type.Properties.Where(member => member.AttributeProvider is not FieldInfo).ToArray())
            type.Properties.Remove(property);
    }
}
