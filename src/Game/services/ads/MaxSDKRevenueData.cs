namespace SirenStreet.TarvoSDK;

/// <summary>One paid impression.</summary>
public sealed record MaxSDKRevenueData(
    string country,
    string network_name,
    string adunit_id,
    string adunit_format,
    string placement,
    string creative_id,
    float revenue);
