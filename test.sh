#!/usr/bin/env bash
# Builds everything and runs every test. The window tests need a display: without one, this
# installs Xvfb and Mesa's software OpenGL (when it may use apt-get) and runs them on a virtual screen.
set -euo pipefail
cd "$(dirname "$0")"

needs=()
command -v xvfb-run >/dev/null 2>&1 || needs+=(xvfb xauth)
[ -e /usr/lib/x86_64-linux-gnu/dri/swrast_dri.so ] || [ -e /usr/lib/aarch64-linux-gnu/dri/swrast_dri.so ] || needs+=(libgl1-mesa-dri)
if [ -z "${DISPLAY:-}" ] && [ ${#needs[@]} -gt 0 ] && [ "$(id -u)" = 0 ] && command -v apt-get >/dev/null 2>&1; then
  echo "test.sh: installing ${needs[*]} for the window tests"
  apt-get update -qq >/dev/null && DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${needs[@]}" >/dev/null
fi

run=(dotnet test TruckMissions.sln -c Release --nologo "$@")
if [ -z "${DISPLAY:-}" ] && command -v xvfb-run >/dev/null 2>&1; then
  xvfb-run -a -s "-screen 0 1280x720x24" "${run[@]}"
else
  [ -n "${DISPLAY:-}" ] || echo "test.sh: no display and no Xvfb; the window tests are skipped"
  "${run[@]}"
fi
