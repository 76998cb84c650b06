namespace Orvane.Ads.Adapter;

/// <summary>One showing of an advert and what it earned, in US dollars.</summary>
public sealed record ImpressionData(
    string AdNetwork,
    string AdUnit,
    string InstanceName,
    string? Placement,
    double? Revenue = null,
    string? Precision = null
);
