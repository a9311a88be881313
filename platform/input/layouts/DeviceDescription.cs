namespace Backblast.Platform;

/// <summary>What a device says about itself. As a pattern to match devices by, a null part matches anything.</summary>
public sealed record DeviceDescription(
    string Interface, string? Manufacturer = null, string? Product = null, int? VendorId = null, int? ProductId = null)
{
    public bool Matches(DeviceDescription device) =>
        Interface == device.Interface
        && (Manufacturer is null || Manufacturer == device.Manufacturer)
        && (Product is null || Product == device.Product)
        && (VendorId is null || VendorId == device.VendorId)
        && (ProductId is null || ProductId == device.ProductId);
}
