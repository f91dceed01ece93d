// Every namespace of this project, so that a type is named once; the projects above it link this file in.
global using Brixo.Lab.AutoPlay;
global using Brixo.Lab.Checks;
global using Brixo.Lab.Gallery;
global using Brixo.Lab.Gallery.Shots;
global using Brixo.Lab.Pace;
global using Brixo.Lab.Stress;
global using Brixo.Lab.Verbs;
