#!/usr/bin/env bash
# Installs what the window smoke test and the clocked-audio test need on a bare Debian machine:
# a virtual X server for the window, and PulseAudio, whose null sink plays at real time without a sound card.
set -euo pipefail
missing=()
command -v xvfb-run >/dev/null || missing+=(xvfb xauth)
command -v pulseaudio >/dev/null || missing+=(pulseaudio)
if [ ${#missing[@]} -gt 0 ]; then
  apt-get update -qq
  DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" libgl1 libgl1-mesa-dri
fi
