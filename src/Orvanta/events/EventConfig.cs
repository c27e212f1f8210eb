using System.Text.Json.Serialization;
using Orvanta.Engine;

namespace orvanta;

/// <summary>One catastrophe event of a level; the kinds' subclasses carry its level records.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "$type")]
[JsonDerivedType(typeof(WarEventConfig), "War")]
[JsonDerivedType(typeof(EpidemicEventConfig), "Epidemic")]
[JsonDerivedType(typeof(ClimateCatastropheEventConfig), "ClimateCatastrophe")]
[JsonDerivedType(typeof(TechnogenicAccidentEventConfig), "TechnogenicAccident")]
[JsonDerivedType(typeof(MeteorEventConfig), "Meteor")]
[JsonDerivedType(typeof(IceAgeEventConfig), "IceAge")]
[JsonDerivedType(typeof(VolcanicActivityEventConfig), "VolcanicActivity")]
[JsonDerivedType(typeof(SandstormEventConfig), "Sandstorm")]
[JsonDerivedType(typeof(EruptionEventConfig), "Eruption")]
[JsonDerivedType(typeof(MeteorShowerEventConfig), "MeteorShower")]
[JsonDerivedType(typeof(SolarFlareEventConfig), "SolarFlare")]
[JsonDerivedType(typeof(MarstrasseEventConfig), "Marstrasse")]
public class EventConfig
{
    public EventType EventType;
    public string KeyName = string.Empty;
    public string keyDescritpion = string.Empty;
    public string IconSprite = string.Empty;
    public Color colorLaser = new(1f, 1f, 1f, 1f);

    /// <summary>Only enabled configurations get a run-time event object.</summary>
    public bool Enabled = true;

    /// <summary>The kind must be bought with hard money before it can be used.</summary>
    public bool IsLock;

    public long costUnlock;

    /// <summary>A new, initialised event object of the kind; none for the base.</summary>
    public virtual EventParameter? CreateEvent() => null;

    /// <summary>A new list of the kind's level records in configured order; none for the base.</summary>
    public virtual List<EventLevel>? CreateEventLevel() => null;
}
