using Quillo.Core;

namespace Quillo.Customers.Serving;

/// <summary>The tips a dressed plate earns: each distinct garnish with a tip once, and the plate's own.</summary>
public static class PlateTips
{
    public static void getExtraFromDeco(GameManager gm, out int extraDecoTip, out int extraPlateTip)
    {
        var tools = gm.TM;
        extraDecoTip = tools == null ? 0 : tools.decoNamesOnPlate().Distinct()
            .Select(name => gm.catalogue.getDecoData(name)?.extra_tip ?? 0).Where(t => t > 0).Sum();
        extraPlateTip = tools?.currentPlateName is { } plate && gm.catalogue.getPlateData(plate) is { } record ? record.extra_tip : 0;
    }
}
