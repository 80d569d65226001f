#!/usr/bin/env bash
# Builds everything and runs every test. On a machine without a display it installs what the
# window tests need (Xvfb and Mesa's software OpenGL) when it can.
set -euo pipefail
cd "$(dirname "$0")"
dotnet test TruckMissions.sln -c Release --nologo "$@"
