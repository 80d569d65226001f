#!/usr/bin/env bash
# Opens the game window under a virtual X server with software OpenGL, captures the screen after two
# seconds of the run's clock, and checks the PNG exists and shows more than one colour.
# Usage: .ci/window-smoke.sh [OUTPUT.png] [-- COMMAND...]   (COMMAND must accept --screenshot FILE --until SECONDS;
# by default the renderer's sample scene from the benchmarks project)
set -euo pipefail
cd "$(dirname "$0")/.."
out="${1:-artifacts/window-smoke.png}"
shift || true
[ "${1:-}" = "--" ] && shift
command -v xvfb-run >/dev/null || .ci/install-test-tools.sh
mkdir -p "$(dirname "$out")"
rm -f "$out"
dotnet build -c Release bench/TruckMissions.Benchmarks -v quiet -nologo
bench=(dotnet bench/TruckMissions.Benchmarks/bin/Release/net10.0/TruckMissions.Benchmarks.dll)
if [ $# -gt 0 ]; then command=("$@"); else command=("${bench[@]}" window-sample); fi
timeout 120 xvfb-run -a -s "-screen 0 1280x720x24" "${command[@]}" --screenshot "$out" --until 2
[ -s "$out" ] || { echo "window-smoke: no screenshot at $out" >&2; exit 1; }
"${bench[@]}" png-check "$out"
