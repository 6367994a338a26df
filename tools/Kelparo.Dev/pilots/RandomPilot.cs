namespace Kelparo.Dev;

/// <summary>A cat on the keyboard: any push of the stick and any mix of buttons, for anything from a frame to a second.</summary>
public sealed class RandomPilot(int seed) : Pilot
{
    private readonly Random dice = new(seed);
    private float nextChange;

    protected override void Play(TSTeam side)
    {
        if (Time.RealNow < nextChange)
        {
            return;
        }

        nextChange = Time.RealNow + dice.NextSingle() * dice.NextSingle();
        (float sin, float cos) = MathF.SinCos(dice.NextSingle() * MathF.Tau);
        Push(new Vector2(cos, sin) * Math.Clamp(dice.NextSingle() * 2 - 0.3f, 0, 1));
        GameMenuBtnInput.passKick = dice.Next(4) == 0;
        GameMenuBtnInput.shootKick = dice.Next(4) == 0;
        GameMenuBtnInput.upperKick = dice.Next(4) == 0;
    }
}
