namespace Bonkyard.Game;

/// <summary>What the advertisement service says about something that it showed. The names are the keys of its JSON.</summary>
public sealed class ImpressionObject
{
    public string? adunit, adunit_name, adunit_format, id, currency, publisher_revenue, network_name, network_placement_id;
    public string? adgroup_id, adgroup_name, adgroup_type, adgroup_priority, country, precision;
}
