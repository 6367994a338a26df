namespace Kelparo.Dev;

/// <summary>A second-order filter in state-variable form, which yields all three responses from one loop.</summary>
internal sealed class Filter(double hertz, double sharpness, double lowShare, double bandShare, double highShare)
{
    /// <summary>The sharpness at which the pass band is flattest.</summary>
    private const double Flat = 0.7071;

    private readonly double step = Math.Tan(Math.PI * hertz / Signal.Rate);
    private double bandState;
    private double lowState;

    public static Filter LowPass(double hertz) => new(hertz, Flat, 1, 0, 0);

    public static Filter BandPass(double hertz, double sharpness) => new(hertz, sharpness, 0, 1 / sharpness, 0);

    public static Filter HighPass(double hertz) => new(hertz, Flat, 0, 0, 1);

    public double Next(double input)
    {
        var damping = 1 / sharpness + step;
        var high = (input - damping * bandState - lowState) / (1 + step * damping);
        var band = step * high + bandState;
        var low = step * band + lowState;
        bandState = band + step * high;
        lowState = low + step * band;
        return low * lowShare + band * bandShare + high * highShare;
    }
}
