namespace Kelparo.Engine;

/// <summary>Content that knows how much room it would like, in canvas units.</summary>
internal interface IMeasured
{
    float WantedWidth();

    float WantedHeight(float width);
}
