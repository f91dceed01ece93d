global using System.Numerics;
global using Brixo.Engine;
global using Brixo.Scenes;
