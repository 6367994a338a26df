global using System.Numerics;
global using Kelparo.Engine;
