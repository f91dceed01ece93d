global using System.Numerics;
global using Brixo.Engine;
global using Brixo.Engine.Ui;
global using Brixo.Scenes;
