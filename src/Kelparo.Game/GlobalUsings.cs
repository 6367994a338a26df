global using System.Numerics;
global using Kelparo.Engine;
global using Kelparo.Lockstep;
