#!/usr/bin/env bash
# Builds everything and runs every test. The window and sound tests need a display and a sound
# server: where they are missing, this installs Xvfb, Mesa's software OpenGL and PulseAudio (when it
# may use apt-get) and runs the tests on a virtual screen.
set -euo pipefail
cd "$(dirname "$0")"

if [ "$(id -u)" = 0 ] && command -v apt-get >/dev/null 2>&1; then
  .ci/install-test-tools.sh
fi

run=(dotnet test TruckMissions.sln -c Release --nologo "$@")
if [ -z "${DISPLAY:-}" ] && command -v xvfb-run >/dev/null 2>&1; then
  xvfb-run -a -s "-screen 0 1280x720x24" "${run[@]}"
else
  [ -n "${DISPLAY:-}" ] || echo "test.sh: no display and no Xvfb; the window tests are skipped"
  "${run[@]}"
fi
