global using System.Numerics;
global using GameCore;
global using GameCore.GUI;
global using GameMecanic;
global using Kelparo.Engine;
global using Kelparo.Lockstep;
global using Kelparo.Services;
global using MSync;
