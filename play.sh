#!/usr/bin/env bash
# Builds and runs the game in a window. Arguments are passed to the game (see --help).
set -euo pipefail
cd "$(dirname "$0")"
exec dotnet run -c Release --project src/TruckMissions.Desktop -- "$@"
