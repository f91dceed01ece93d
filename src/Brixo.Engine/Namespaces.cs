// Every namespace of this project, so that a type is named once; the projects above it link this file in.
global using Brixo.Engine;
global using Brixo.Engine.Audio;
global using Brixo.Engine.Content;
global using Brixo.Engine.Controls;
global using Brixo.Engine.Hosting;
global using Brixo.Engine.Maths;
global using Brixo.Engine.Navigation;
global using Brixo.Engine.Routines;
global using Brixo.Engine.Tree;
global using Brixo.Engine.Tweens;
global using Brixo.Engine.Ui;
global using Brixo.Engine.Ui.Painting;
global using Brixo.Engine.Ui.Text;
global using Brixo.Engine.World;
